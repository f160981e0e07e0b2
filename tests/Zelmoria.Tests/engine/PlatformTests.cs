namespace Zelmoria.Tests.Engine;

public class PlatformTests : SceneTest
{
    [Theory]
    [InlineData(true, "zh", "zh-", "zh-CN", "zh_SG.UTF-8", "zh-Hans", "zh-Hans-HK")]
    [InlineData(false, "zh-TW", "zh_HK", "zh-MO", "zh-Hant", "zh-Hant-CN", "en-US", "ja", "zha", "")]
    public void OnlySimplifiedChineseSystemsAskForConsent(bool asks, params string[] locales) => Assert.All(locales, locale =>
    {
        game.Restart(Locale.LanguageOf(locale));
        Assert.Equal(asks, !game.IsOnTitleMenu);
    });

    [Fact]
    public void EachBlockOfSixtySeedsSpreadsItsFirstDrawsAndMixesTheRest()
    {
        foreach (long blockStart in new long[] { 0, 60 * 1_000_003 })
        {
            var generators = Enumerable.Range(0, 60).Select(_ => new SeededRandom(0)).ToList();
            generators.ForEach(generator => generator.Reseed(blockStart + generators.IndexOf(generator)));
            Assert.Equal(Enumerable.Range(0, 60), generators.Select(generator => generator.Range(0, 60)).Order());

            // The second draws are not spread: some of the sixty values come twice.
            Assert.InRange(generators.Select(generator => generator.Range(0, 60)).Distinct().Count(), 25, 50);
        }
    }

    private string PreferencesFile => Path.Combine(game.Files.Folder, "preferences.txt");

    private static int[] Preferences =>
        [GameData.GetBgCellIsUnLock(1), GameData.GetBgCellIsUnLock(2), GameData.GetBgCellIsUnLock(3), GameData.GetCurIconId(), GameData.GetSoundState()];

    [Fact]
    public void PreferencesLastAndADamagedStoreIsSetAsideAndReadsAsEmpty()
    {
        GameData.SetBgCellIsUnLock(2, 1);
        GameData.SetSoundState(0);
        game.Restart();
        Assert.Equal([1, 1, 0, 0, 0], Preferences);

        File.AppendAllText(PreferencesFile, "\n\0rubbish");
        string damaged = File.ReadAllText(PreferencesFile);
        game.Restart();
        Assert.Equal([1, 0, 0, 0, 1], Preferences);
        Assert.Equal(damaged, File.ReadAllText(PreferencesFile + ".damaged"));
        GameData.SetCurIconId(3);
        Assert.Equal("curIconId=3", File.ReadAllText(PreferencesFile));
    }

    [Fact]
    public void PreferencesThatCannotBeReadAreNeverWrittenOverAndWhatIsSetMeanwhileIsAdded()
    {
        GameData.SetBgCellIsUnLock(2, 1);
        GameData.SetCurIconId(2);
        string before = File.ReadAllText(PreferencesFile);

        // At the start, and again before the first setting would be written.
        game.Files.FailReads("preferences.txt", times: 2);
        game.Restart();
        GameData.SetSoundState(0);
        Assert.Equal(before, File.ReadAllText(PreferencesFile));

        GameData.SetBgCellIsUnLock(3, 1);
        game.Restart();
        Assert.Equal([1, 1, 1, 2, 0], Preferences);
    }

    [Fact]
    public void ASettingIsWrittenOffTheFrame()
    {
        Device.Writes = new WriteQueue(game.Files);
        game.Restart();
        game.Files.HoldWrites();
        GameData.SetSoundState(0);
        Assert.False(File.Exists(PreferencesFile));

        game.Files.ReleaseWrites();
        HeadlessGame.AwaitWrites();
        Assert.Equal("sound=0", File.ReadAllText(PreferencesFile));
    }

    [Fact]
    public void AWriteThatFailsHalfWayLeavesTheOldFileWhole()
    {
        static IEnumerable<string> UntilTheDiskIsFull()
        {
            yield return new string('x', 100_000);
            throw new IOException("No space left on device");
        }

        string path = Path.Combine(game.Files.Folder, "file");
        game.Files.Write(path, "旧", "档");
        Assert.Throws<IOException>(() => game.Files.Write(path, UntilTheDiskIsFull()));
        Assert.Equal("旧\n档"u8.ToArray(), File.ReadAllBytes(Assert.Single(Directory.GetFiles(game.Files.Folder))));
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsTheLatestLines()
    {
        string path = Path.Combine(game.Files.Folder, "log.txt");
        using (var log = new FileLog(path, maxBytes: 1000))
        {
            Enumerable.Range(0, 1000).ToList().ForEach(line => log.Write($"line {line}", isError: false));
        }

        Assert.InRange(Directory.GetFiles(game.Files.Folder).Sum(file => File.ReadAllBytes(file).Length), 1000, 2100);
        Assert.EndsWith("line 999\n", File.ReadAllText(path));
    }

    [Fact]
    public void TheLogIsTriedAgainAWhileAfterAWriteFailed()
    {
        // A folder where the file should be makes every write fail, as a full disk would.
        string path = Path.Combine(game.Files.Folder, "log.txt");
        Directory.CreateDirectory(path);
        using var log = new FileLog(path);
        log.Write("lost", isError: true);
        Directory.Delete(path);
        log.Write("dropped while the log keeps quiet", isError: false);
        game.Clock.Advance(FileLog.RetryAfter);
        log.Write("back", isError: false);
        Assert.EndsWith("info  back\n", File.ReadAllText(path));
        Assert.DoesNotContain("quiet", File.ReadAllText(path), StringComparison.Ordinal);
    }

    [Fact]
    public void FramesComeSixtyASecondOnAnyDisplayAndAStallIsNotMadeUp()
    {
        var pacer = new FramePacer(game.Clock);
        int FramesAfter(double seconds)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(seconds));
            return pacer.TakeDueFrames();
        }

        Assert.Equal(60, Enumerable.Range(0, 125).Sum(_ => FramesAfter(0.008)));
        Assert.Equal([FramePacer.MaxCatchUp, 0], [FramesAfter(10), FramesAfter(0.001)]);
    }

    [Fact]
    public void NothingIsPaintedWhileNothingChanges()
    {
        game.Paint();
        game.Frames(200);
        Assert.False(game.Stage.NeedsPaint);
        game.Stage.Input.PointerMove(game.PixelOf(game.Control("新的游戏")));
        Assert.True(game.Stage.NeedsPaint);
    }

    [Fact]
    public void AFailedLookupNamesTheParentThePathAndTheType()
    {
        string message = Assert.Throws<InvalidOperationException>(() => Popup.Find<Toggle>("plane/title")).Message;
        Assert.All(["PopBox", "plane/title", "Toggle"], part => Assert.Contains(part, message));
    }
}
