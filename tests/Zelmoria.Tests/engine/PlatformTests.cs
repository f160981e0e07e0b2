/*
 * Tests what lies between the game and the machine: the system language, random numbers, stored
 * preferences, file writes, the log, frame pacing, painting and scene lookups. Most tests act on
 * the headless game, whose files can be made to fail or hold and whose clock moves when a test
 * advances it. The log tests share a disk that can hold, release or fail a write; they first wait
 * until the log is really stuck or has failed, and then act. Waits on other threads use real time
 * with a generous limit, while times in the log and its retries follow the game's clock.
 */
namespace Zelmoria.Tests.Engine;

public class PlatformTests : SceneTest
{
    /// <summary>
    /// The script outranks the region: zh-Hans-HK asks and zh-Hant-CN does not. "zha" is another
    /// language that merely begins with the same letters, so comparing the first two letters is not
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(true, "zh", "zh-", "zh-CN", "zh_SG.UTF-8", "zh-Hans", "zh-Hans-HK")]
    [InlineData(false, "zh-TW", "zh_HK", "zh-MO", "zh-Hant", "zh-Hant-CN", "en-US", "ja", "zha", "")]
    public void OnlySimplifiedChineseSystemsAskForConsent(bool asks, params string[] locales) => Assert.All(locales, locale =>
    {
        game.Restart(Locale.LanguageOf(locale));
        // A game that asks for consent does not start on the title menu, which is how asking is
        // told here.
        Assert.Equal(asks, !game.IsOnTitleMenu);
    });

    [Fact]
    public void EachBlockOfSixtySeedsSpreadsItsFirstDrawsAndMixesTheRest()
    {
        // Both starts are multiples of sixty, the second being 60,000,180, so the spread must hold
        // for large seeds too.
        foreach (long blockStart in new long[] { 0, 60 * 1_000_003 })
        {
            var generators = Enumerable.Range(0, 60).Select(_ => new SeededRandom(0)).ToList();
            // Each generator gets the block's start plus its own place in the list, 0 to 59.
            generators.ForEach(generator => generator.Reseed(blockStart + generators.IndexOf(generator)));
            // Once sorted, the draws must be 0 to 59 with each value once.
            Assert.Equal(Enumerable.Range(0, 60), generators.Select(generator => generator.Range(0, 60)).Order());

            // The second draws are not spread: some of the sixty values come twice.
            Assert.InRange(generators.Select(generator => generator.Range(0, 60)).Distinct().Count(), 25, 50);
        }
    }

    private string PreferencesFile => Path.Combine(game.Files.Folder, "preferences.txt");

    /// <summary>
    /// Three background flags, the icon and the sound, in that order. An empty store reads as 1, 0,
    /// 0, 0, 1.
    /// </summary>
    private static int[] Preferences =>
        [GameData.GetBgCellIsUnLock(1), GameData.GetBgCellIsUnLock(2), GameData.GetBgCellIsUnLock(3), GameData.GetCurIconId(), GameData.GetSoundState()];

    [Fact]
    public void PreferencesLastAndADamagedStoreIsSetAsideAndReadsAsEmpty()
    {
        GameData.SetBgCellIsUnLock(2, 1);
        GameData.SetSoundState(0);
        game.Restart();
        Assert.Equal([1, 1, 0, 0, 0], Preferences);

        // The lines before the rubbish are still well formed, yet the store as a whole counts as
        // damaged and reads as empty.
        File.AppendAllText(PreferencesFile, "\n\0rubbish");
        string damaged = File.ReadAllText(PreferencesFile);
        game.Restart();
        Assert.Equal([1, 0, 0, 0, 1], Preferences);
        Assert.Equal(damaged, File.ReadAllText(PreferencesFile + ".damaged"));
        // The new file holds this one setting, so nothing of the damaged store is carried over.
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
        // The second failed read happens here. The setting is kept in memory, and the file stays
        // as it was because its contents are still unknown.
        GameData.SetSoundState(0);
        Assert.Equal(before, File.ReadAllText(PreferencesFile));

        // Reading works again, so this write joins three sources: background 2 and icon 2 from the
        // file, the sound set while reads failed, and background 3 set now.
        GameData.SetBgCellIsUnLock(3, 1);
        game.Restart();
        Assert.Equal([1, 1, 1, 2, 0], Preferences);
    }

    [Fact]
    public void ASettingIsWrittenOffTheFrame()
    {
        // Puts a real write queue in place, so that settings are written apart from the thread
        // that sets them.
        Device.Writes = new WriteQueue(game.Files);
        game.Restart();
        // With writes held, a setting written on the calling thread would block the test or leave
        // the file there at once.
        game.Files.HoldWrites();
        GameData.SetSoundState(0);
        Assert.False(File.Exists(PreferencesFile));

        game.Files.ReleaseWrites();
        // The queue writes in its own time, so the file may be read just after this wait.
        HeadlessGame.AwaitWrites();
        Assert.Equal("sound=0", File.ReadAllText(PreferencesFile));
    }

    [Fact]
    public void AWriteThatFailsHalfWayLeavesTheOldFileWhole()
    {
        static IEnumerable<string> UntilTheDiskIsFull()
        {
            // The sequence is lazy, so the exception comes after the first line was handed over,
            // in the middle of the write.
            yield return new string('x', 100_000);
            throw new IOException("No space left on device");
        }

        string path = Path.Combine(game.Files.Folder, "file");
        game.Files.Write(path, "旧", "档");
        Assert.Throws<IOException>(() => game.Files.Write(path, UntilTheDiskIsFull()));
        // A single file shows that no draft was left. Comparing bytes also shows that lines are
        // joined by a bare \n, with no byte order mark and no line break at the end.
        Assert.Equal("旧\n档"u8.ToArray(), File.ReadAllBytes(Assert.Single(Directory.GetFiles(game.Files.Folder))));
    }

    [Fact]
    public async Task TheDraftsThatAnEarlierRunLeftAreRemovedAndOneThatIsBeingWrittenIsLeftAlone()
    {
        string folder = Directory.CreateDirectory(Path.Combine(game.Files.Folder, "data")).FullName;
        string Named(string name) => Path.Combine(folder, name);
        File.WriteAllText(Named("hotel_3.xml"), "<tobrin/>");
        File.WriteAllText(Named("hotel_3.xml.tmp"), "<tobrin name=\"half");
        File.WriteAllText(Named("hotelbase.xml.tmp"), "");

        // Another copy of the game is writing slot 1 meanwhile, and its lines come as the test lets them.
        using var begun = new ManualResetEventSlim();
        // begun tells the test that the writer is past its first line, and ends lets it finish.
        // Without the pair, the removal might run before or after the write instead of during it.
        using var ends = new ManualResetEventSlim();
        IEnumerable<string> Slot()
        {
            yield return "<tobrin>";
            begun.Set();
            Assert.True(ends.Wait(LogPatience));
            yield return "</tobrin>";
        }

        var disk = new DiskFiles(folder);
        Task written = Task.Run(() => disk.Write(Named("hotel_1.xml"), Slot()));
        Assert.True(begun.Wait(LogPatience));
        // The answer names what was removed. The draft of slot 1 is absent from it, and the write
        // that completes afterwards proves that it was left in place.
        Assert.Equal(["hotel_3.xml.tmp", "hotelbase.xml.tmp"], disk.RemoveDrafts().Order());
        ends.Set();
        await written.WaitAsync(LogPatience);
        Assert.Equal(["hotel_1.xml", "hotel_3.xml"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Assert.Equal("<tobrin>\n</tobrin>", File.ReadAllText(Named("hotel_1.xml")));
    }

    /// <summary>Far longer than any write of the log takes here.</summary>
    private static readonly TimeSpan LogPatience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The tests pass its Open to the log in place of the real one. xUnit makes a new instance of
    /// the class for each test, so nothing held in one test reaches another.
    /// </summary>
    private readonly HeldLogDisk disk = new();

    private string LogPath => Path.Combine(game.Files.Folder, "log.txt");

    /// <summary>The lines of the log file, without their times.</summary>
    private string[] Logged => [.. File.ReadAllLines(LogPath).Select(line => line["2026-02-03T15:04:05 ".Length..])];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLogStaysBoundedAndKeepsTheLatestLinesEvenWhenTheyWaitedForTheDisk(bool isHeld)
    {
        // Closing the log writes what still waits, so the files are complete once this block ends.
        using (var log = new FileLog(LogPath, maxBytes: 1000, open: disk.Open))
        {
            if (isHeld)
            {
                disk.Hold();
                log.Write("line 0", isError: false);
                disk.AwaitHeldWrite();
            }

            Enumerable.Range(isHeld ? 1 : 0, isHeld ? 999 : 1000).ToList().ForEach(line => log.Write($"line {line}", isError: false));
            disk.Release();
        }

        // There are at most two files, the current one and the older one, of about maxBytes each;
        // the 100 bytes on top leave room for the lines that cross the bound.
        Assert.InRange(Directory.GetFiles(game.Files.Folder).Sum(file => File.ReadAllBytes(file).Length), 1000, 2100);
        Assert.EndsWith("line 999\n", File.ReadAllText(LogPath));

        // Nothing is lost where the file turns into the older one.
        static int Number(string line) => int.Parse(line[(line.LastIndexOf(' ') + 1)..]);
        // The first line of the current file must follow directly on the last line of the older
        // one.
        Assert.Equal(Number(File.ReadAllLines(LogPath + ".old")[^1]) + 1, Number(File.ReadAllLines(LogPath)[0]));
    }

    [Fact]
    public void TheFrameGoesOnWhileTheDiskDoesNotAnswerAndTheLinesLandWithTheirTimesOnceItDoes()
    {
        disk.Hold();
        using var log = new FileLog(LogPath, open: disk.Open);
        log.Write("first", isError: false);
        disk.AwaitHeldWrite();
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        log.Write("second", isError: true);
        // A flush with no patience answers at once that lines are still waiting.
        Assert.False(log.Flush(TimeSpan.Zero));

        // The clock reads 15:06:05 by the time the disk answers, but the second line must say
        // 15:05:05, the time at which it was logged.
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        disk.Release();
        Assert.True(log.Flush(LogPatience));
        Assert.Equal(["2026-02-03T15:04:05 info  first", "2026-02-03T15:05:05 ERROR second"], File.ReadAllLines(LogPath));
    }

    [Fact]
    public void PastTheBoundLinesAreDroppedAndTheirCountIsLoggedWhereTheyWouldHaveStoodOnceTheDiskAnswers()
    {
        disk.Hold();
        using var log = new FileLog(LogPath, open: disk.Open);
        log.Write("held", isError: false);
        disk.AwaitHeldWrite();
        Enumerable.Range(1, FileLog.MaxWaiting + 9).ToList().ForEach(line => log.Write($"line {line}", isError: false));
        disk.Release();
        Assert.True(log.Flush(LogPatience));
        log.Write("after", isError: false);
        Assert.True(log.Flush(LogPatience));

        // The held line, the MaxWaiting − 1 kept ones, the note on the dropped ones and "after"
        // add up to MaxWaiting + 2.
        Assert.Equal(FileLog.MaxWaiting + 2, Logged.Length);
        Assert.Equal(
            [$"info  line {FileLog.MaxWaiting - 1}", "info  10 lines were dropped while the disk did not answer", "info  after"],
            Logged[^3..]);
    }

    [Fact]
    public void AfterAFailedWriteTheLinesWaitAndTheDiskIsTriedAgainAWhileLater()
    {
        // A folder where the file should be makes every write fail, as a full disk would.
        Directory.CreateDirectory(LogPath);
        using var log = new FileLog(LogPath, open: disk.Open);
        log.Write("lost for a while", isError: true);
        // The folder may go just after the failure is noticed, or the first attempt could succeed.
        Assert.True(SpinWait.SpinUntil(() => log.IsWaitingToRetry, LogPatience));
        Directory.Delete(LogPath);
        log.Write("waits", isError: false);
        // The path is usable by now, but the clock has not moved, so the log must not have tried
        // again: one open so far.
        Assert.False(log.Flush(TimeSpan.FromMilliseconds(100)));
        Assert.Equal(1, disk.Opens);

        game.Clock.Advance(FileLog.RetryAfter);
        Assert.True(log.Flush(LogPatience));
        Assert.Equal(["ERROR lost for a while", "info  waits"], Logged);
    }

    [Fact]
    public async Task ClosingWritesWhatIsLeftWithinItsLimitAndLeavesWhatTheDiskStillHolds()
    {
        // A crash is logged while the disk does not answer, which it does while the log closes.
        disk.Hold();
        var log = new FileLog(LogPath, open: disk.Open, closingPatience: LogPatience);
        log.Write("crash", isError: true);
        disk.AwaitHeldWrite();
        Task answer = AfterAMoment(disk.Release);
        // The disk answers about 100 ms into this call, so the line can be in the file just
        // because closing waits for it.
        log.Dispose();
        Assert.Equal(["ERROR crash"], Logged);
        await answer;

        // A disk that failed a moment ago is tried once more.
        File.Delete(LogPath);
        Directory.CreateDirectory(LogPath);
        log = new FileLog(LogPath, open: disk.Open, closingPatience: LogPatience);
        log.Write("refused", isError: true);
        Assert.True(SpinWait.SpinUntil(() => log.IsWaitingToRetry, LogPatience));
        Directory.Delete(LogPath);
        // The clock was not advanced, so closing must make its attempt without waiting for
        // RetryAfter.
        log.Dispose();
        Assert.Equal(["ERROR refused"], Logged);

        // One that does not answer in time is left with the line it holds, and the log closes all the same.
        disk.Hold();
        // Keeps the default closing patience, since here the limit has to run out while the disk
        // stays held.
        log = new FileLog(LogPath, open: disk.Open);
        log.Write("held", isError: false);
        disk.AwaitHeldWrite();
        log.Write("left", isError: false);
        log.Dispose();
        Assert.True(disk.IsHoldingAWrite);
        disk.Release();
    }

    [Fact]
    public async Task AWriteBegunBeforeClosingThatFailsAsTheLogClosesIsTriedOnceMore()
    {
        disk.Hold();
        var log = new FileLog(LogPath, open: disk.Open, closingPatience: LogPatience);
        log.Write("crash", isError: true);
        disk.AwaitHeldWrite();
        Task fails = AfterAMoment(disk.FailHeldWrite);
        // The held write fails during this call, and the line must still be written by a second
        // attempt before it returns.
        log.Dispose();
        await fails;
        Assert.Equal(["ERROR crash"], Logged);
    }

    /// <summary>
    /// Does something to the held disk a moment from now, while the log is closing; the log that waits for it is given patience
    /// enough for a busy machine.
    /// </summary>
    private static Task AfterAMoment(Action act) => Task.Run(async () =>
    {
        // A real delay, as the game's clock stands still unless a test moves it.
        await Task.Delay(100);
        act();
    });

    [Fact]
    public void AFlushWaitsForTheLinesHandedOverSoFarAndNotForThoseThatComeMeanwhile()
    {
        using var log = new FileLog(LogPath, open: disk.Open);

        // Each line brings another as it is written, a millisecond later, as when another thread logs steadily: the log never
        // has nothing left to write.
        disk.Writing = () =>
        {
            Thread.Sleep(1);
            log.Write("steady", isError: false);
        };
        // The flush has to end once this line is written, though "steady" lines keep arriving
        // behind it.
        log.Write("mine", isError: true);
        Assert.True(log.Flush(LogPatience));
        Assert.Equal("ERROR mine", Logged[0]);
    }

    [Fact]
    public void AFileThatCannotSeekTakesTheLinesAsAnyOtherAndIsNeverMadeTheOlderOne()
    {
        // As a terminal or a pipe that the log file is linked to.
        var pipe = new HeldLogDisk(canSeek: false);
        // Each line takes 33 or 34 bytes with its time, so the fourth already passes the bound of
        // 100.
        using var log = new FileLog(LogPath, maxBytes: 100, open: pipe.Open);
        Enumerable.Range(0, 20).ToList().ForEach(line => log.Write($"line {line}", isError: false));
        Assert.True(log.Flush(LogPatience));
        Assert.Equal(Enumerable.Range(0, 20).Select(line => $"info  line {line}"), Logged);
        Assert.False(File.Exists(LogPath + ".old"));
    }

    [Fact]
    public void WhateverTheFileThrowsIsTakenAsAFailedWriteAndNeverEndsTheGame()
    {
        int opens = 0;
        // The first open throws something other than an IOException, and later ones open the real
        // file. The count is interlocked because the log may open its file on another thread.
        Stream Open(string path) => Interlocked.Increment(ref opens) == 1 ? throw new NotSupportedException("Not a file.") : FileLog.Open(path);
        using var log = new FileLog(LogPath, open: Open);
        log.Write("waits", isError: false);
        Assert.True(SpinWait.SpinUntil(() => log.IsWaitingToRetry, LogPatience));
        Assert.False(log.Flush(TimeSpan.FromMilliseconds(100)));

        game.Clock.Advance(FileLog.RetryAfter);
        Assert.True(log.Flush(LogPatience));
        Assert.Equal(["info  waits"], Logged);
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

        // 125 steps of 8 ms make one second, which must give 60 frames although the display's rate
        // is no multiple of sixty.
        Assert.Equal(60, Enumerable.Range(0, 125).Sum(_ => FramesAfter(0.008)));
        // The second value shows that the rest of the ten seconds is dropped, not handed out by
        // later calls.
        Assert.Equal([FramePacer.MaxCatchUp, 0], [FramesAfter(10), FramesAfter(0.001)]);
    }

    [Fact]
    public void NothingIsPaintedWhileNothingChanges()
    {
        game.Paint();
        // Painting clears the need to paint, and 200 idle frames must not bring it back. Pointing
        // at a button does, since its look changes.
        game.Frames(200);
        Assert.False(game.Stage.NeedsPaint);
        game.Stage.Input.PointerMove(game.PixelOf(game.Control("新的游戏")));
        Assert.True(game.Stage.NeedsPaint);
    }

    [Fact]
    public void AFailedLookupNamesTheParentThePathAndTheType()
    {
        // The popup has no Toggle at this path, so the lookup must throw, and its message should
        // be enough to find the wrong call.
        string message = Assert.Throws<InvalidOperationException>(() => Popup.Find<Toggle>("plane/title")).Message;
        Assert.All(["PopBox", "plane/title", "Toggle"], part => Assert.Contains(part, message));
    }
}
