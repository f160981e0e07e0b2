namespace Zelmoria.Tests.Core;

/// <summary>A window that closes while saves are on their way, with a running hotel behind it and the disk held.</summary>
public class ClosingTests : HotelTest
{
    private const string LogPath = "/home/玩家/.local/share/Zelmoria/log.txt";

    private static readonly string FailureNotice = NoticeOf(LogPath);

    /// <summary>What the window learnt each time the game let it close.</summary>
    private readonly List<string?> closings = [];

    public ClosingTests() => Device.Writes = new WriteQueue(game.Files);

    private bool HasButtons => Popup.Find("plane/btnlist").Children.Any(button => button.Active) || game.IsShowing("PopBox/plane/close");

    private static string NoticeOf(string shownPath) => $"{LgManager.SaveFailed}\n\n{LgManager.SeeTheLog}\n<size=22>{shownPath}</size>";

    private void Close(string logPath = LogPath) => Game.Instance.Close(logPath, closings.Add);

    /// <summary>Lets the held disk answer, waits for it, and runs the frame that takes the results.</summary>
    private void ReleaseWrites()
    {
        game.Files.ReleaseWrites();
        HeadlessGame.AwaitWrites();
        game.Frames(1);
    }

    [Theory]
    [InlineData(false, "确  定")]
    [InlineData(true, "确  定")]
    [InlineData(true, "close")]
    [InlineData(true, "a second close")]
    public void TheWindowStaysWhileItsSavesAreOnTheirWayAndUntilAFailureIsDismissed(bool fails, string dismissal)
    {
        game.Files.IsReadOnly = fails;
        game.Files.HoldWrites();
        Hotel.SaveFile(1);
        game.Click(game.Find<Node>("FuncUI/top/run"));
        int day = Hotel.Day;
        Close();
        game.Frames(3 * Stage.FramesPerSecond);
        Close();
        Assert.Equal((LgManager.WaitingForSaves, false, day), (game.DialogText, HasButtons, Hotel.Day));
        Assert.Empty(closings);

        ReleaseWrites();
        if (!fails)
        {
            Assert.Equal([null], closings);
            return;
        }

        // The notice tells the failure in place of its toast, and keeps the window until the player is done with it.
        Assert.Equal<(string?, string?, bool)>((FailureNotice, null, true), (game.DialogText, game.Toast, HasButtons));
        game.Frames((int)(LogTextUI.Seconds * Stage.FramesPerSecond) + 1);
        Assert.Equal<(string?, string?)>((FailureNotice, null), (game.DialogText, game.Toast));
        Assert.Empty(closings);
        Action dismiss = dismissal switch
        {
            "close" => () => game.ClickPath("PopBox/plane/close"),
            "a second close" => () => Close(),
            _ => () => game.Click(dismissal),
        };
        dismiss();
        Close();
        Assert.Equal([LgManager.SaveFailed], closings);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADiskThatDoesNotAnswerIsGivenUpAtTheLimitAndToldAsAFailedSaveUnlessItHasAnsweredSince(bool answersBeforeThePlayer)
    {
        game.Files.HoldWrites();
        Hotel.SaveFile(1);
        Close();
        const int Limit = (int)Game.ClosingPatience * Stage.FramesPerSecond;
        Assert.InRange(game.RunUntil(() => game.DialogText != LgManager.WaitingForSaves, maxFrames: 2 * Limit), Limit - 2, Limit);
        Assert.Equal(FailureNotice, game.DialogText);
        if (answersBeforeThePlayer)
        {
            ReleaseWrites();
        }

        Close();
        Assert.Equal([answersBeforeThePlayer ? null : LgManager.SaveFailed], closings);
        ReleaseWrites();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNoticeOfASaveGivenUpOnChangesOnceItLandsAfterAll(bool isAnotherFailureUntold)
    {
        string? untold = isAnotherFailureUntold ? LgManager.SlotCountNotSaved : null;
        string Told(params string?[] failures) => NoticeOf(LogPath).Replace(LgManager.SaveFailed, string.Join('\n', failures.OfType<string>()), StringComparison.Ordinal);
        game.Files.HoldWrites();
        Hotel.SaveFile(1);
        if (untold is not null)
        {
            Game.Instance.TellOfSaveFailure(untold);
        }

        Close();
        game.RunUntil(() => game.DialogText != LgManager.WaitingForSaves, maxFrames: 2 * (int)Game.ClosingPatience * Stage.FramesPerSecond);
        Assert.Equal(Told(untold, LgManager.SaveFailed), game.DialogText);

        // Nothing left to tell ends the game as a disk that had answered in time would have.
        ReleaseWrites();
        Assert.Equal(untold is null ? Told(LgManager.SaveFailed) : Told(untold), game.DialogText);
        Assert.Equal(untold is null ? [null] : [], closings);
    }

    /// <summary>
    /// A video that ends hides the dialog that asked for it, which by then is the closing one, and the way back to the title
    /// menu that gives up waiting hides every dialog and shows the menu in front.
    /// </summary>
    [Theory]
    [InlineData("a video ends", false)]
    [InlineData("a video ends", true)]
    [InlineData("the way to the title gives up", false)]
    public void TheClosingDialogStandsInFrontWhateverElseHidesOrCoversIt(string what, bool fails)
    {
        // Only the slot fails, so that nothing that the video's reward writes brings the notice back: it has to stand.
        if (fails)
        {
            Directory.CreateDirectory(Hotel.GetFilePath(1));
        }
        else
        {
            game.Files.HoldWrites();
        }

        // A failure whose toast has yet to stand its time, or a write that the disk holds.
        Hotel.SaveFile(1);
        if (fails)
        {
            HeadlessGame.AwaitWrites();
            game.Frames(1);
        }

        if (what == "a video ends")
        {
            game.Click("存档");
            game.ClickAt(game.PixelOf(game.Rows("SaveFileUI/Scroll View")[2].Find("unlock")));
            game.Click(TextId.Ok);
            Close();
            game.WatchVideo();
        }
        else
        {
            Game.Instance.BackToMainUI();
            Close();
            game.Frames((int)(Game.DiskPatience * Stage.FramesPerSecond) + 1);
            Assert.True(game.IsOnTitleMenu);
        }

        // What the video's reward wrote lands, and the frame after takes it.
        if (fails)
        {
            HeadlessGame.AwaitWrites();
        }

        game.Frames(2);
        Assert.Equal((fails ? FailureNotice : LgManager.WaitingForSaves, Popup), (game.DialogText, Popup.Parent!.Children[^1]));
        if (fails)
        {
            game.Click(TextId.Ok);
            Assert.Equal([LgManager.SaveFailed], closings);
        }
        else
        {
            ReleaseWrites();
            Assert.Equal([null], closings);
        }
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void AFailureIsToldAtClosingUntilItsToastHasStoodItsTime(float secondsSince, bool isTold)
    {
        // As from a button that the player pressed just before closing: the toast would show on the next frame.
        Game.Instance.TellOfSaveFailure(LgManager.SaveFailed);
        game.Frames((int)(secondsSince * Stage.FramesPerSecond));
        Close();
        game.Frames(1);
        Assert.Equal<(string?, string?, int)>((isTold ? FailureNotice : null, null, isTold ? 0 : 1), (game.DialogText, game.Toast, closings.Count));
        Assert.All(closings, Assert.Null);
    }

    [Theory]
    [InlineData(@"C:\Users\玩家\AppData\Local\Zelmoria\log.txt", @"C:\Users\玩家\AppData\Local\Zelmoria\log.txt")]
    [InlineData("/tmp/zelmoria-run-7884-dupCoZ/game-3/home/Zelmoria/log.txt", "/tmp/zelmoria-run-7884-dupCoZ/game-3/home/\nZelmoria/log.txt")]
    [InlineData("/data/a-folder-whose-name-alone-is-longer-than-a-line/log.txt", "/data/\na-folder-whose-name-alone-is-longer-than-a-line/\nlog.txt")]
    public void TheNoticeBreaksTheLogsPathOnlyAfterItsSeparators(string path, string shown)
    {
        Game.Instance.TellOfSaveFailure(LgManager.SaveFailed);
        Close(path);
        Assert.Equal(NoticeOf(shown), game.DialogText);
    }

    [Fact]
    public void WithNothingOnItsWayNorUntoldTheGameEndsAtOnceWithoutADialog()
    {
        Close();
        Assert.Equal<(string?, string?)>((null, null), (game.DialogText, Assert.Single(closings)));
    }
}
