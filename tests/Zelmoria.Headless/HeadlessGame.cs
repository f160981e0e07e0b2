namespace Zelmoria.Headless;

/// <summary>
/// The real scene without a window, on a fake clock, a seeded generator and a temporary data folder.
/// The game has static singletons, so only one of these may be in use at a time.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Stage.FramesPerSecond + 1);

    /// <summary>Far longer than any write takes here, even on the slowest disk that a test makes.</summary>
    private static readonly TimeSpan WritePatience = TimeSpan.FromSeconds(30);

    private readonly bool ownsFolder;
    private Picture picture = new(540, 960);

    /// <summary>
    /// Starts the game. Its files are written at once, on the frame that asks, unless <paramref name="writesInBackground"/>:
    /// then they are written off the frame as in the real game, and a test that reads them must wait.
    /// </summary>
    public HeadlessGame(int seed = 1, string? folder = null, bool writesInBackground = false)
    {
        ownsFolder = folder is null;
        Files = new WatchedFiles(folder ?? TestRun.CreateFolder("game"));
        (Device.Clock, Device.Files, Device.Audio, Device.Log) = (Clock, Files, Audio, Log);
        Device.Writes = new WriteQueue(Device.Files, isImmediate: !writesInBackground);
        Device.Random = new SeededRandom(seed);
        Restart();
    }

    public FakeClock Clock { get; } = new();

    public FakeAudio Audio { get; } = new();

    public RecentLog Log { get; } = new();

    public WatchedFiles Files { get; }

    public FakeApplication Application { get; private set; } = null!;

    public Stage Stage { get; private set; } = null!;

    /// <summary>The toast on show, if any.</summary>
    public string? Toast => Game.Instance.LogTextUI.IsShowIng() ? TextAt("LogTextUI/des") : null;

    /// <summary>The text of the general dialog, if it is open.</summary>
    public string? DialogText => Popup.IsShowIng() ? TextAt("PopBox/plane/des") : null;

    public bool IsOnTitleMenu => Game.Instance.MainUI.IsShowIng();

    public bool IsAsking => Popup.IsShowIng() || PayDialog.IsShowIng();

    /// <summary>Starts the application afresh on the same data folder.</summary>
    public void Restart(SystemLanguage language = SystemLanguage.Other, IAdService? ads = null)
    {
        // As when the window closes, whatever is being written is finished first.
        AwaitWrites();
        Device.Application = Application = new FakeApplication(language);
        Device.Preferences = new Preferences(Files, Device.Writes);
        Stage = GameScene.Start(new ScreenMetrics(picture.Pixels.Width, picture.Pixels.Height), ads);
        Frames(1);
    }

    /// <summary>Starts a hotel from the title menu, and waits for the first video to load.</summary>
    public HeadlessGame NewGame(string name = "海景")
    {
        Click("新的游戏");
        Type(name);
        Click(TextId.Ok);
        Frames(Stage.FramesPerSecond);
        return this;
    }

    /// <summary>Saves the running game, edits the file, and loads it again.</summary>
    public HeadlessGame Prepare(Action<SlotFile> edit)
    {
        const int Slot = GlobaleData.MaxFileCount;
        Hotel.SaveFile(Slot);
        AwaitWrites();
        var file = new SlotFile(Hotel.GetFilePath(Slot));
        edit(file);
        file.Write();
        Game.Instance.LoadGame(Slot);
        File.Delete(Hotel.GetFilePath(Slot));
        return Toast == LgManager.SaveDamaged ? throw new InvalidOperationException(Log.Lines.Last(entry => entry.IsError).Line) : this;
    }

    /// <summary>The running game as a save would hold it, without the time of saving.</summary>
    public string Snapshot() => string.Join(
        '\n',
        string.Join(' ', Hotel.SaveFileHeader().Split("\" ").Where(attribute => !attribute.StartsWith("time", StringComparison.Ordinal))),
        Hotel.SaveDepInfo(),
        Hotel.SaveRoomInfo(),
        Hotel.SaveZhaoPinInfo(),
        Hotel.SaveGameEventInfo());

    /// <summary>A node, by its path from the screen or dialog that it is on.</summary>
    public T Find<T>(string path) where T : Node =>
        Game.Instance.saferect.Children.Select(layer => layer.TryFind<T>(path)).OfType<T>().SingleOrDefault()
        ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at {path}.");

    public string TextAt(string path) => Find<Label>(path).Text;

    public bool IsShowing(string path) => Find<Node>(path).IsVisible;

    public void Frames(int count)
    {
        for (int frame = 0; frame < count; frame++)
        {
            Clock.Advance(FrameLength);
            Stage.Tick();
        }
    }

    /// <summary>Runs frames until the condition holds, and returns how many it took.</summary>
    public int RunUntil(Func<bool> condition, int maxFrames = 100_000)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames == maxFrames)
            {
                throw new TimeoutException($"Still waiting after {maxFrames} frames, on day {Hotel.Day}. Dialog: {DialogText}");
            }

            Frames(1);
        }

        return frames;
    }

    /// <summary>Lets time run until a day has come or the game is over, answering every dialog on the way.</summary>
    public void RunToDay(int day) => RunUntil(
        () =>
        {
            Game.TurnBased.IsPAUSE = IsOnTitleMenu;
            if (IsAsking)
            {
                Dismiss();
            }

            return IsOnTitleMenu || Hotel.Day >= day;
        },
        maxFrames: 100_000 + 100 * Math.Max(0, day - Hotel.Day));

    /// <summary>Gets rid of the open dialog: pays a bill or goes bankrupt, and otherwise takes the last way out that is offered.</summary>
    public void Dismiss()
    {
        if (Game.Instance.PoChanUI.IsShowIng())
        {
            Click(TextId.GoBankrupt);
        }
        else if (PayDialog.IsShowIng())
        {
            Click(IsShowing("PayOffBox/plane/pochan") ? "申请破产" : TextId.Pay.Text());
        }
        else
        {
            string[] exits = ["close", "btnlist/2", "btnlist/1", "btnlist/0"];
            IEnumerable<Node> offered = exits.Select(exit => Popup.Find($"plane/{exit}")).Where(exit => exit.Active);
            Click(offered.First(exit => exit.TryFind<Label>("Text")?.Text != TextId.Details.Text()));
        }
    }

    /// <summary>Watches the video that is playing to its end, and waits for its result.</summary>
    public void WatchVideo()
    {
        if (!Game.Instance.Find("video").Active)
        {
            throw new InvalidOperationException($"No video is playing. Toast: {Toast}");
        }

        RunUntil(() => !AdsManager.Instance.BlocksPointer);
    }

    public void Resize(int width, int height)
    {
        picture.Dispose();
        picture = new Picture(width, height);
        Stage.Resize(new ScreenMetrics(width, height));
    }

    /// <summary>Paints the frame if anything has changed, as the window does.</summary>
    public void Paint()
    {
        if (Stage.NeedsPaint)
        {
            Stage.Paint(picture.Pixels);
        }
    }

    /// <summary>The colour of a point of the canvas, as the window would show it now.</summary>
    public Color ColorAt(Vector2 point)
    {
        Stage.Paint(picture.Pixels);
        PixelBuffer pixels = picture.Pixels;
        (int x, int y) = ((int)(point.X * Stage.Scale), (int)(point.Y * Stage.Scale));
        return Color.FromRgb(System.Runtime.InteropServices.Marshal.ReadInt32(pixels.Address, y * pixels.Stride + x * 4));
    }

    public void SavePng(string path)
    {
        Stage.Paint(picture.Pixels);
        picture.SavePng(path);
    }

    /// <summary>Waits for every write to end, and hands out its result, as the window does when it closes.</summary>
    public static void AwaitWrites()
    {
        if (!Device.Writes.WaitUntilIdle(WritePatience))
        {
            throw new TimeoutException($"The writes did not end within {WritePatience.TotalSeconds} s.");
        }
    }

    public void Dispose()
    {
        AwaitWrites();
        picture.Dispose();
        if (ownsFolder)
        {
            Directory.Delete(Files.Folder, recursive: true);
        }
    }
}
