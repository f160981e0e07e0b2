namespace Zelmoria.Tests.Desktop;

// Closing the window, or asking the game to end by a signal, while a save fails.
public partial class WindowTests
{
    /// <summary>What a shell reports of a program that SIGTERM ended: 128 and the signal's number.</summary>
    private const int EndedByTerm = 143;

    [LinuxTheory]
    [InlineData("INT")]
    [InlineData("TERM")]
    [InlineData("HUP")]
    public void ASignalClosesTheGameAsItsWindowDoesAndLeavesNothingInTheTemporaryFolder(string signal)
    {
        using var display = new VirtualDisplay();
        using var process = new GameProcess(display, Home);
        process.WaitForWindow();
        Assert.NotEmpty(process.RuntimeFiles);
        process.Signal(signal);
        Assert.Equal(0, process.WaitForExit());
        Assert.Contains($"SIG{signal}: closing as the window's close does", process.Log);
        Assert.Empty(process.RuntimeFiles);
    }

    [LinuxTheory]
    [InlineData("the window", "确  定", 1)]
    [InlineData("the window", "a second close", 1)]
    [InlineData("TERM", "确  定", 1)]
    [InlineData("TERM", "TERM", EndedByTerm)]
    public void ASaveThatFailsAsTheWindowClosesIsToldInItUntilThePlayerIsDone(string closer, string dismissal, int code)
    {
        // A folder where slot 1 should be: its new text is written, but cannot take the place.
        Directory.CreateDirectory(Path.Combine(DataFolder, "hotel_1.xml"));
        using var display = new VirtualDisplay();
        using var process = new GameProcess(display, Home, ("LANG", "en_US.UTF-8"));
        var window = new WindowDriver(display, process, game);
        window.Click("新的游戏");
        window.Type("海景");
        window.Click(TextId.Ok.Text(), "存档");
        game.Files.IsReadOnly = true;
        window.ClickRow("SaveFileUI/Scroll View", 1);
        Close(closer);

        // The twin tells it in the same words, and so knows where its button is.
        Game.Instance.Close(Path.Combine(DataFolder, "log.txt"), _ => { });
        Vector2 ok = game.PixelOf(game.Control(TextId.Ok.Text()));
        process.WaitUntil(() => window.ColorAt(ok) == Theme.Teal);
        if (dismissal == "确  定")
        {
            window.Click(dismissal);
        }
        else
        {
            Close(dismissal);
        }

        Assert.Equal(code, process.WaitForExit());
        if (dismissal == "TERM")
        {
            // Ended at once, with the log written.
            Assert.Contains("SIGTERM again: ending at once", process.Log);
        }
        else
        {
            Assert.Contains(LgManager.SaveFailed, process.Errors);
        }

        void Close(string how)
        {
            if (how is "the window" or "a second close")
            {
                window.AskToClose();
            }
            else
            {
                process.Signal(how);
            }
        }
    }
}
