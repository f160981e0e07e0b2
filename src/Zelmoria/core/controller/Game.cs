namespace Zelmoria.Core;

/// <summary>The root of the scene and the controller of the application: start-up, whole-game operations and the day hooks.</summary>
public sealed partial class Game : Box, IBehaviour
{
    private const float ReferenceAspect = 1.7777778f;

    /// <summary>The seconds that the player is kept waiting for the disk, at the most.</summary>
    internal const float DiskPatience = 10;

    /// <summary>The seconds that a wait for the disk goes without words: one that a disk answering at once ends would only flash.</summary>
    internal const float WaitUnsaidFor = 0.3f;

    public static Game Instance { get; private set; } = null!;

    public static GameDataManager GameDataManager { get; private set; } = null!;

    public static TurnBased TurnBased { get; private set; } = null!;

    public MyPlatformType PlatformType { get; private set; }

    /// <summary>The area that holds all screens.</summary>
    public required Node saferect { get; init; }

    public required Label testText { get; init; }

    /// <summary>The save failure that the next frame shows.</summary>
    private string? failureDue;

    /// <summary>How many save failures have been shown, so that only the toast of the last one ends the telling.</summary>
    private int failuresShown;

    /// <summary>The failures that the player has yet to see, each with the file that it concerns, if it is known.</summary>
    private readonly List<(string? Path, string Message)> untoldFailures = [];

    /// <summary>Covers everything while the game waits for a file to be written.</summary>
    public required Node waitCover { get; init; }

    /// <summary>Counts the waits for the disk, so that the words of one that has ended never show over a later one.</summary>
    private int waits;

    void IBehaviour.Start()
    {
        PlatformType = MyPlatformType.Platform_Tap;
        Instance = this;
        FitScreen();
        Stage.Resized += FitScreen;

        GameDataManager = new GameDataManager();
        GameDataManager.ChengJiuM.InitInfo();
        GameDataManager.OpenGameBaseInfo();
        TurnBased = Find<TurnBased>("clock");
        TurnBased.InitInfo();
        InitScreens();
        Stage.Timers.NextFrame(() => SetGameState(GameState.GameState_initsdk));
    }

    public void BeginGame(string hotelName)
    {
        GameDataManager.NewGame(hotelName);
        EnterGame();
    }

    /// <summary>While true, the player can press nothing: a file that the game waits for is being written.</summary>
    public bool IsWaiting
    {
        get => waitCover.Active;
        set => (waitCover.Active, WaitWords.Active) = (value, false);
    }

    /// <summary>What the cover says once a wait has lasted a moment: that the game is saving.</summary>
    private Node WaitWords => waitCover.Find("words");

    /// <summary>
    /// What the player has yet to see of a file that could not be saved: the next frame shows it as a toast, and until the
    /// toast has stood its time, a window that closes tells it before it goes. A later write of the file that lands takes
    /// it back, since nothing of it is unsaved any more.
    /// </summary>
    public string? UntoldSaveFailure => untoldFailures.Aggregate((string?)null, (told, failure) => Joined(told, failure.Message));

    /// <summary>
    /// Loads a slot, once the files being written are on disk. When the file is refused, or the disk does not answer in
    /// time, the player is told and everything stays as it was.
    /// </summary>
    public void LoadGame(int index) => AfterWrites(late: () => GaveUpOn($"loading slot {index}"), then: () =>
    {
        ReadOutcome outcome = GameDataManager.LoadSlot(index);
        if (outcome != ReadOutcome.Read)
        {
            Toast.Error(outcome == ReadOutcome.Unreadable ? LgManager.SaveUnreadable : LgManager.SaveDamaged);
            return;
        }

        HideOverlays();
        EnterGame();

        // Reading a large save leaves tens of megabytes behind. Now is a better time to collect them than in mid-play.
        GC.Collect();
    });

    /// <summary>
    /// Drops the running game, unsaved, and shows the title menu once the files being written are on disk; on a disk that
    /// does not answer, without waiting for them.
    /// </summary>
    public void BackToMainUI() => AfterWrites(late: LeaveGame, then: LeaveGame);

    public void DailySettlement()
    {
        GameDataManager.DailySettlement();
        funcUI.UpdateHotleInfo();
        funcUI.UpdateLineChatList();
    }

    public void NextDay()
    {
        TurnBased.NextDay();
        GameDataManager.NextDay();
        funcUI.UpdateHotleInfo();
    }

    public void PauseDay() => funcUI.UpdateHotleInfo();

    public void UpdateHotleShowInfo() => funcUI.UpdateHotleInfo();

    public void FinishInitSdkEvent() => SetGameState(GameState.GameState_mainUI);

    public void GamesUrl() => Browser.Open(Settings.DeveloperPage);

    public void UpdateTestText(string str) => testText.Text = str;

    /// <summary>
    /// Tells the player that a file could not be saved. Several failures in one frame make one toast, which says each thing
    /// that went wrong once.
    /// </summary>
    /// <param name="path">The file that could not be saved, if there is one: a write of it that lands later takes this back.</param>
    internal void TellOfSaveFailure(string message, string? path = null)
    {
        if (failureDue is null)
        {
            // While the window is open, a new toast replaces what was untold; while it closes, what has yet to be seen only grows.
            if (!IsClosing)
            {
                untoldFailures.Clear();
            }

            // A frame late, so that the cheerful toast of whatever led to this write cannot replace it.
            Stage.Timers.NextFrame(() =>
            {
                // Once the window is closing, its notice tells the failure, and until then it stays untold.
                if (isNoticeUp)
                {
                    TellAtClosing();
                }
                else if (!IsClosing)
                {
                    Toast.Error(failureDue!);
                    int shown = ++failuresShown;
                    Stage.Timers.After(LogTextUI.Seconds, () =>
                    {
                        if (shown == failuresShown && !IsClosing)
                        {
                            untoldFailures.Clear();
                        }
                    });
                }

                failureDue = null;
            });
        }

        failureDue = Joined(failureDue, message);
        untoldFailures.Add((path, message));
    }

    /// <summary>A file has landed: whatever failed to save it before is saved now, and no longer to be told.</summary>
    internal void TakeBackSaveFailure(string path) => untoldFailures.RemoveAll(failure => failure.Path == path);

    /// <summary>The failures told so far, and this one unless it is among them: each on a line of its own.</summary>
    private static string Joined(string? told, string message) =>
        told is null ? message : told.Split('\n').Contains(message) ? told : $"{told}\n{message}";

    /// <summary>
    /// Covers the scene while the game waits for the disk: until <paramref name="begin"/> hands its answer on, which goes to
    /// <paramref name="then"/>, but no longer than <paramref name="patience"/> seconds, after which <paramref name="late"/> runs instead.
    /// </summary>
    public void WaitForDisk(Action<Action<bool>> begin, Action<bool> then, Action late, float patience = DiskPatience)
    {
        bool isAnswered = false;
        bool Answer()
        {
            if (isAnswered)
            {
                return false;
            }

            (isAnswered, IsWaiting) = (true, false);
            return true;
        }

        IsWaiting = true;
        int wait = ++waits;
        Stage.Timers.After(WaitUnsaidFor, () =>
        {
            // A closing window says so in a dialog of its own.
            if (wait == waits && IsWaiting && !IsClosing)
            {
                WaitWords.Active = true;
            }
        });
        begin(answer =>
        {
            if (Answer())
            {
                then(answer);
            }
        });
        if (!isAnswered)
        {
            Stage.Timers.After(patience, () =>
            {
                if (Answer())
                {
                    late();
                }
            });
        }
    }

    /// <summary>Tells the player, and the log, that what they asked for was given up on because saves are still on their way.</summary>
    internal static void GaveUpOn(string what)
    {
        Log.Error($"Gave up {what}: saves were still on their way to the disk after {DiskPatience} s");
        Toast.Error(LgManager.SaveStillWriting);
    }

    /// <summary>Runs <paramref name="then"/> once every write asked for is done, or <paramref name="late"/> if that takes too long.</summary>
    private void AfterWrites(Action late, Action then) =>
        WaitForDisk(answer => Device.Writes.WhenIdle(() => answer(true)), _ => then(), late);

    private void LeaveGame()
    {
        TurnBased.IsPAUSE = true;
        GameDataManager.Reset();
        reportUI.Forget();
        HideOverlays();
        SetGameState(GameState.GameState_mainUI);
    }

    private void EnterGame()
    {
        TurnBased.Reset();
        SetGameState(GameState.GameState_funcUI);
        funcUI.UpdateHotleInfo();
    }

    /// <summary>A screen at least as tall as 16:9 scales by its width; a squatter one leans towards its height.</summary>
    private void FitScreen()
    {
        ScreenMetrics screen = Stage.Screen;
        float height = screen.Height;
        float excess = height / screen.Width - ReferenceAspect;
        Stage.Match = excess >= -0.01f ? 0 : Math.Min(1, Math.Abs(excess) + 0.05f);
        saferect.Y = Anchor.Share(1 - screen.SafeTop / height, 1 - screen.SafeBottom / height);
    }
}
