/*
 * Checks the published builds: the files in them, the runtime packs their restore asked for, and
 * whether they start and play. Builds.Of publishes a runtime when a test first asks for it and
 * hands the same folder to later ones, so no test may change a build. The Linux program is started
 * directly, the Windows one through a WinePrefix on a VirtualDisplay. In the played test
 * WindowDriver works on the process with the headless game beside it, so the two must be on the
 * same screen in the same language.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zelmoria.Tests.Desktop;

// The builds that players download. The Windows one is played under Wine, as on a Chinese Windows.
public partial class WindowTests
{
    private static string WindowsProgram => Path.Combine(Builds.Of("win-x64"), "Zelmoria.exe");

    [LinuxTheory]
    [InlineData("linux-x64", "Zelmoria", "libcoreclr.so", "libSkiaSharp.so", "libSDL3.so")]
    [InlineData("win-x64", "Zelmoria.exe", "coreclr.dll", "libSkiaSharp.dll", "SDL3.dll")]
    [InlineData("osx-arm64", "Zelmoria", "libcoreclr.dylib", "libSkiaSharp.dylib", "libSDL3.dylib")]
    public void EachBuildCarriesItsProgramItsRuntimeItsNativeLibrariesAndItsPages(string runtime, string program, params string[] files)
    {
        string build = Builds.Of(runtime);
        Assert.All(files.Prepend(program).Append("pages/agreement.html").Append("pages/privacy.html"), file => Assert.True(File.Exists(Path.Combine(build, file)), file));
        // Zelmoria.exe becomes Zelmoria.Desktop.exe here, and Zelmoria becomes Zelmoria.Desktop,
        // so the check fits each platform's naming.
        Assert.False(File.Exists(Path.Combine(build, program.Replace("Zelmoria", "Zelmoria.Desktop"))), "The program is there under its old name too.");
    }

    [LinuxFact]
    public void TheWindowsProgramCarriesTheIcon()
    {
        byte[][] icons = Icons.InProgram(WindowsProgram);
        // Two empty lists would be equal, so the comparison below proves something only once an
        // icon is known to be there.
        Assert.NotEmpty(icons);
        Assert.Equal(Icons.InProgram(Icons.Assembly), icons);
    }

    [LinuxFact]
    public void PublishingFetchesNoRuntimeThatTheGameDoesNotUse()
    {
        // Called for its effect: a publish must have restored the project before the assets file
        // is read. If the folder is known already, nothing is published again, and the file is as
        // the latest restore left it, perhaps for another runtime.
        Builds.Of("linux-x64");

        // What the last restore for a build fetched besides the packages: the runtime, its host, the compiler for ahead of time.
        string path = Path.Combine(Builds.SourceRoot, "src", "Zelmoria.Desktop", "obj", "project.assets.json");
        using JsonDocument assets = JsonDocument.Parse(File.ReadAllText(path));
        JsonElement framework = assets.RootElement.GetProperty("project").GetProperty("frameworks").EnumerateObject().Single().Value;
        string[] packs = [.. framework.GetProperty("downloadDependencies").EnumerateArray().Select(pack => pack.GetProperty("name").GetString()!)];
        // Shows that the list was really read, as an empty one would pass the next check.
        Assert.Contains(packs, pack => pack.StartsWith("Microsoft.NETCore.App.Runtime."));
        Assert.DoesNotContain(packs, pack => pack.StartsWith("Microsoft.AspNetCore."));
    }

    [LinuxFact]
    public void TheLinuxBuildStartsWithoutTheSdk()
    {
        string program = Path.Combine(Builds.Of("linux-x64"), "Zelmoria");
        // The empty DISPLAY and the Wayland name "none" leave no screen to open, and the
        // nonexistent PATH and DOTNET_ROOT keep an installed .NET from helping. Exit code 1 with a
        // complaint is therefore the success here.
        var start = new ProcessStartInfo(program) { RedirectStandardError = true };
        (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"], start.Environment["XDG_DATA_HOME"]) = ("", "none", Home);
        (start.Environment["PATH"], start.Environment["DOTNET_ROOT"]) = ("/nonexistent", "/nonexistent");
        using var process = new GameProcess(start, DataFolder);

        // Only a running game gets as far as looking for a display, with its fonts found and its window library loaded.
        Assert.Equal(1, process.WaitForExit());
        Assert.Contains("libx11-6", process.Errors);
    }

    [LinuxFact]
    public void UnderWineAHotelNamedInChineseRunsTwoDaysIsSavedInWindowsFoldersAndLoadedInANewProcess()
    {
        using var display = new VirtualDisplay();
        using var wine = new WinePrefix(display);
        string autosave = Path.Combine(wine.DataFolder, "hotel_0.xml");
        game.Restart(SystemLanguage.ChineseSimplified);
        using (var first = wine.Start(WindowsProgram))
        {
            var window = new WindowDriver(display, first, game);

            // Windows gives the window the program's own icon, in the two sizes that it shows.
            Icons.AssertTheWindowShows(display, first, 16, 32);
            Assert.Contains("隐私询问", first.Log);
            window.Click("《用户协议》");
            // The click may return before the page's address is recorded, so the test waits for
            // it. Assert.Single then fails if more than one was opened.
            first.WaitUntil(() => wine.Opened.Count > 0);
            Assert.Equal(Path.Combine(Builds.Of("win-x64"), "pages", "agreement.html"), new Uri(Assert.Single(wine.Opened)).LocalPath);

            window.Click("我已阅读并同意以上两份文件", "同意并继续", "新的游戏");
            window.Type("海景");
            window.Click("确  定");
            window.Click(game.Find<Node>("FuncUI/top/run"));
            window.AnswerDialogsUntilDay(3);
            window.OpenSettings();
            SaveAndQuit(window, first);
            Assert.Matches(@"filePath = C:\\users\\[^\\]+\\AppData\\Local\\Zelmoria\\hotel_0\.xml\n", first.Log);
        }

        // As on Linux: UTF-8 without a byte-order mark, and lines that end in a line feed alone.
        string saved = Encoding.UTF8.GetString(File.ReadAllBytes(autosave));
        Assert.StartsWith("<tobrin ", saved);
        Assert.DoesNotContain('\r', saved);
        Assert.Contains("hotelname=\"海景\"", saved);
        // A lower bound, as the test does not fix the day on which it saves. Without the attribute
        // the group would be empty and int.Parse would throw.
        Assert.True(int.Parse(Regex.Match(saved, "gameday=\"(\\d+)\"").Groups[1].Value) >= 3);

        game.Restart();
        using var second = wine.Start(WindowsProgram);
        var again = new WindowDriver(display, second, game);
        again.Click("读取存档");
        again.ClickRow("SaveFileUI/Scroll View", 0);
        again.Click(TextId.Load.Text(), "设置");
        SaveAndQuit(again, second);
        // The second process loads slot 0 and saves it at once, so anything lost in loading or
        // writing shows up as a difference.
        Assert.Equal(WithoutTime(saved), WithoutTime(File.ReadAllText(autosave)));
    }

    [LinuxFact]
    public void UnderWineWithoutAChineseFontABoxSaysWhatWindowsNeeds()
    {
        // Wine then knows Latin letters only.
        string latinOnly = Path.Combine(game.Files.Folder, "fonts.conf");
        File.WriteAllText(latinOnly, "<fontconfig><dir>/usr/share/fonts/truetype/dejavu</dir></fontconfig>");
        using var display = new VirtualDisplay();
        using var wine = new WinePrefix(display, ("FONTCONFIG_FILE", latinOnly));
        using var process = wine.Start(WindowsProgram);
        process.WaitUntil(() => process.Log.Contains("cannot find a Chinese font"));
        Assert.Contains("language settings of Windows", process.Log);
        Assert.DoesNotContain("Debian", process.Log);

        process.FocusWindow(display, Settings.GameTitle);
        // The box must hold the program open until Return dismisses it; only then does it end,
        // with 1 for failure.
        Assert.False(process.Process.HasExited);
        display.Xdotool("key", "Return");
        Assert.Equal(1, process.WaitForExit());
    }
}
