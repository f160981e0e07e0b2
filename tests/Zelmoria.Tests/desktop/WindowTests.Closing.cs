namespace Zelmoria.Tests.Desktop;

// Closing the window while a save fails.
public partial class WindowTests
{
    [LinuxTheory]
    [InlineData("确  定")]
    [InlineData("a second close")]
    public void ASaveThatFailsAsTheWindowClosesIsToldInItUntilThePlayerIsDone(string dismissal)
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
        window.AskToClose();

        // The twin tells it in the same words, and so knows where its button is.
        Game.Instance.Close(Path.Combine(DataFolder, "log.txt"), _ => { });
        Vector2 ok = game.PixelOf(game.Control(TextId.Ok.Text()));
        process.WaitUntil(() => window.ColorAt(ok) == Theme.Teal);
        if (dismissal == "a second close")
        {
            window.AskToClose();
        }
        else
        {
            window.Click(dismissal);
        }

        Assert.Equal(1, process.WaitForExit());
        Assert.Contains(LgManager.SaveFailed, process.Errors);
    }
}
