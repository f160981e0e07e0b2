using System.Diagnostics;

namespace Zelmoria.Desktop;

internal static class Program
{
    private const string NoDisplayOnLinux = """
        Zelmoria 无法打开窗口，请在图形桌面中运行。
        Zelmoria cannot open a window. Run it on a graphical desktop; on Debian or Ubuntu it needs the packages
        libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2, which ./play.sh installs.
        """;

    private const string NoFontOnLinux = """
        Zelmoria 找不到中文字体，请安装 Noto Sans CJK SC。
        Zelmoria cannot find a Chinese font. Install Noto Sans CJK SC; on Debian or Ubuntu that takes the packages
        fonts-noto-cjk libfontconfig1, which ./play.sh installs.
        """;

    // A message box breaks its lines itself, so these have breaks only between paragraphs.
    private const string NoDisplayElsewhere = "Zelmoria 无法打开窗口。\n\nZelmoria cannot open a window.";

    private const string NoFontOnWindows =
        "Zelmoria 找不到中文字体，请在 Windows 的语言设置中添加中文（简体）。\n\n" +
        "Zelmoria cannot find a Chinese font. Add Chinese (Simplified) in the language settings of Windows, or install Noto Sans CJK SC.";

    private const string NoFontOnMac = "Zelmoria 找不到中文字体，请安装 Noto Sans CJK SC。\n\nZelmoria cannot find a Chinese font. Install Noto Sans CJK SC.";

    [STAThread]
    private static int Main()
    {
        string data = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify);
        string folder = Path.Combine(data, Settings.GameTitle);
        string logPath = LogOf(folder);
        using var log = new FileLog(logPath);
        Device.Log = log;
        var application = new DesktopApplication();

        // Kept until the process has ended: a signal that comes once the game is ending by itself must not end it by the system's
        // default, which would leave the runtime's files in the temporary folder.
        var signals = new CloseSignals(application, log);
        try
        {
            return Run(folder, application);
        }
        catch (Exception crash)
        {
            Log.Error(crash.ToString());
            return Fail($"游戏遇到了意外的错误。\n\nZelmoria has stopped on an unexpected error.\n{crash.Message}\n\n{logPath}", showBox: true);
        }
        finally
        {
            SDL_Quit();

            // The lines left, while a second signal still ends the wait for them, as it does any other wait of closing.
            log.Dispose();
            signals.Ignore();
        }
    }

    private static int Run(string dataFolder, DesktopApplication application)
    {
        // On Linux the game is started from a terminal; elsewhere there may be none to read a message in.
        bool isLinux = OperatingSystem.IsLinux();
        if (!Typeface.IsAvailable)
        {
            return Fail(isLinux ? NoFontOnLinux : OperatingSystem.IsWindows() ? NoFontOnWindows : NoFontOnMac, showBox: !isLinux);
        }

        using GameWindow? window = GameWindow.Open();
        if (window is null)
        {
            return Fail($"{(isLinux ? NoDisplayOnLinux : NoDisplayElsewhere)}\n({SDL_GetError()})", showBox: !isLinux);
        }

        var audio = new DesktopAudio();
        Device.Application = application;
        Device.Audio = audio;
        var files = new DiskFiles(dataFolder);
        files.RemoveDrafts().ForEach(draft => Log.Info($"Removed {draft}, which an earlier run left unfinished"));
        Device.Files = files;
        Device.Writes = new WriteQueue(Device.Files);
        Device.Preferences = new Preferences(Device.Files, Device.Writes);
        Device.Random = new SeededRandom(Random.Shared.NextInt64());

        Stage stage = GameScene.Start(window.Metrics);
        var events = new EventPump(window, stage);
        var pacer = new FramePacer(Device.Clock);
        stage.Tick();

        // Closing, the window stays until the game has told what could not be saved, if anything. A signal asks to close as well.
        (bool isClosed, string? untold) = (false, null);
        while (!isClosed)
        {
            if (stage.NeedsPaint)
            {
                long start = Stopwatch.GetTimestamp();
                window.Present(stage);
                window.FollowInputField(stage);
                SlowFrames.Report("painting", Stopwatch.GetElapsedTime(start));
            }

            audio.KeepLooping();

            // A frame at the most, so that a request to quit that a signal leaves from its own thread is taken within one.
            events.PumpFor(pacer.UntilNextFrame);
            for (int due = pacer.TakeDueFrames(); due > 0 && !application.IsQuitAsked && !isClosed; due--)
            {
                long start = Stopwatch.GetTimestamp();
                stage.Tick();
                SlowFrames.Report("logic", Stopwatch.GetElapsedTime(start));
            }

            if (application.TakeQuitRequest())
            {
                Game.Instance.Close(LogOf(dataFolder), told => (isClosed, untold) = (true, told));
            }
        }

        stage.Quit();
        return untold is null ? 0 : Fail($"{untold}\n\nZelmoria could not save everything; its log says what.\n\n{LogOf(dataFolder)}", showBox: false);
    }

    private static string LogOf(string dataFolder) => Path.Combine(dataFolder, "log.txt");

    private static unsafe int Fail(string message, bool showBox)
    {
        Log.Error(message);
        Console.Error.WriteLine(message);
        if (showBox)
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Settings.GameTitle, message, null);
        }

        return 1;
    }
}
