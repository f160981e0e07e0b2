namespace Zelmoria.Headless;

/// <summary>
/// Works the real window with xdotool. A headless twin of the same size is played alongside, to know where the controls are.
/// </summary>
public sealed class WindowDriver
{
    private readonly VirtualDisplay display;
    private readonly GameProcess game;
    private readonly HeadlessGame twin;
    private readonly string window;
    private readonly (int X, int Y, int Width, int Height) frame;

    public WindowDriver(VirtualDisplay display, GameProcess game, HeadlessGame twin)
    {
        (this.display, this.game, this.twin) = (display, game, twin);
        game.WaitForWindow();
        window = game.FocusWindow(display, Settings.GameTitle);
        Dictionary<string, int> geometry = display.Xdotool("getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        frame = (geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
        twin.Resize(frame.Width, frame.Height);
    }

    /// <summary>Whether the corner shows a bar in its own colour, which it does not under a dialog or a video.</summary>
    public bool IsUncovered => ColorAt(new Vector2(2, 2)) == Theme.BarColor;

    public Color ColorAt(Vector2 pixel) => display.Capture()(frame.X + (int)pixel.X, frame.Y + (int)pixel.Y);

    public void Click(params string[] captions) => Array.ForEach(captions, caption => Click(twin.Control(caption)));

    /// <summary>Clicks a control in both games.</summary>
    public void Click(Node control)
    {
        ClickAt(twin.PixelOf(control));
        twin.Click(control);
    }

    public void ClickRow(string list, int row, string control = "card") => Click(twin.Rows(list)[row].Find(control));

    /// <summary>Turns the wheel in the middle of both games.</summary>
    public void ScrollDown(int notches)
    {
        const int WheelDown = 5;
        display.Xdotool("mousemove", "--window", window, frame.Width / 2, frame.Height / 2, "click", "--repeat", notches, WheelDown);
        twin.Wheel(twin.Stage.Root, -notches);
    }

    /// <summary>Waits until both games have a video loaded, presses the button that asks for it, and watches it.</summary>
    public void WatchVideo(string caption)
    {
        int watched = game.Log.AsSpan().Count(": closed");
        game.WaitUntil(() => game.Log.AsSpan().Count("加载成功") > watched);
        twin.Frames(Stage.FramesPerSecond);
        Click(caption);
        twin.WatchVideo();
        game.WaitUntil(() => game.Log.AsSpan().Count(": closed") > watched && IsUncovered);
    }

    /// <summary>Clicks in the window only.</summary>
    public void ClickAt(Vector2 pixel) =>
        display.Xdotool("mousemove", "--window", window, (int)pixel.X, (int)pixel.Y, "click", 1, "sleep", "0.15");

    /// <summary>Asks the window to close, as its close button would.</summary>
    public void AskToClose() => display.AskToClose(window);

    public void Type(string text)
    {
        // xdotool borrows a key for each Chinese character, and the window needs a moment to see which.
        display.Xdotool("sleep", "0.5", "type", "--delay", 600, text);
        twin.Stage.Input.Type(text);
    }

    /// <summary>Answers whatever dialogs the running game shows, until it has settled a given day.</summary>
    public void AnswerDialogsUntilDay(int day) => game.WaitUntil(() =>
    {
        AnswerDialog();
        return game.Log.Contains($"更新日常工作= {day}\n");
    });

    /// <summary>Opens the settings of the running game. A dialog may get in the way at any moment, until they are open.</summary>
    public void OpenSettings()
    {
        Vector2 settings = twin.PixelOf(twin.Control("设置"));
        twin.Click("设置");
        Vector2 button = twin.PixelOf(twin.Control(TextId.SaveAndReturn.Text())) with { X = 100 };
        game.WaitUntil(() =>
        {
            AnswerDialog();
            ClickAt(settings);
            return IsUncovered && ColorAt(button) == Theme.Teal;
        });
    }

    /// <summary>
    /// Presses the last filled button of whatever dialog the window shows; which one that is depends on its own random draws.
    /// </summary>
    public void AnswerDialog()
    {
        const int Step = 8;
        Func<int, int, Color> screen = display.Capture();
        bool IsButton(int x, int y) =>
            screen(frame.X + x, frame.Y + y) == Theme.Teal && screen(frame.X + x - Step, frame.Y + y - Step) == Theme.Teal;

        // Only the left three quarters: should the dialog be gone by the time of the click, there is nothing there to hit.
        var spots =
            from x in Enumerable.Range(1, frame.Width * 3 / 4 / Step).Reverse()
            from y in Enumerable.Range(1, frame.Height / Step - 1)
            where screen(frame.X + 2, frame.Y + 2) != Theme.BarColor && IsButton(x * Step, y * Step)
            select new Vector2(x * Step - Step / 2, y * Step - Step / 2);
        foreach (Vector2 spot in spots.Take(1))
        {
            ClickAt(spot);

            // Off the button again, so that the next one shows in its plain colour.
            display.Xdotool("mousemove", "--window", window, frame.Width / 2, 1);
        }
    }
}
