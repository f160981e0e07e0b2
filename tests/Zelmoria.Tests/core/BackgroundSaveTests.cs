/*
 * Checks saves, loads, deletions and the waits for them on a disk that is slow, held, read-only or
 * silent. The constructor puts a WriteQueue over the game's files, so a save returns a WriteTicket
 * at once and lands later. Most tests hold the disk, act, look at the state in between, and then
 * call FinishWrites, which frees the disk, waits for the queue and runs a frame. Where it matters
 * which write the disk is busy with, AwaitWriting first waits until it has begun the named file.
 */
namespace Zelmoria.Tests.Core;

/// <summary>Saves written off the frame, as in the real game, on a disk that takes a tenth of a second for each write.</summary>
public class BackgroundSaveTests : HotelTest
{
    public BackgroundSaveTests()
    {
        Device.Writes = new WriteQueue(game.Files);
        game.Files.WriteTime = TimeSpan.FromMilliseconds(100);
    }

    /// <summary>
    /// Reads the disk directly, because the game's own load would also find a text that is still
    /// waiting to be written.
    /// </summary>
    private static string Slot(int index) => File.ReadAllText(Hotel.GetFilePath(index));

    /// <summary>Lets a held disk answer, waits for it, and lets the frame take the results.</summary>
    private void FinishWrites()
    {
        game.Files.ReleaseWrites();
        HeadlessGame.AwaitWrites();
        // The wait has already settled the tickets; the frame is for what the game does next, such
        // as showing a toast.
        game.Frames(1);
    }

    [Fact]
    public void AFileHoldsTheHotelAsItWasWhenAskedAndALaterWriteOfItNeverLandsFirst()
    {
        // The staff give the test a value deep inside the hotel, so that a snapshot which copied
        // only the outer fields would be caught.
        game.Prepare(file => file.CoreStaff());
        PeopleInfo person = StaffOf(DepType_caiwu)[0];
        Hotel.HotleName = "第一";
        WriteTicket first = Hotel.SaveFile(1);
        WriteTicket other = Hotel.SaveFile(2);
        (Hotel.HotleName, person.Loyal) = ("第二", 77);
        // Slot 1 is asked for twice, first as 第一 and now as 第二 with a loyalty of 77, while slot 2
        // was asked for before that change. The third name and the loyalty of 55 belong to no save
        // and must not reach a file.
        WriteTicket second = Hotel.SaveFile(1);
        (Hotel.HotleName, person.Loyal) = ("第三", 55);
        Assert.False(first.IsDone || second.IsDone);

        FinishWrites();
        // A save that a newer one replaced before it was written still counts as done when the
        // newer one succeeds.
        Assert.True(first.Succeeded && other.Succeeded && second.Succeeded);
        Assert.Contains("hotelname=\"第二\"", Slot(1), StringComparison.Ordinal);
        Assert.Contains("loyal=\"77\"", Slot(1), StringComparison.Ordinal);
        Assert.Contains("hotelname=\"第一\"", Slot(2), StringComparison.Ordinal);
        Assert.DoesNotContain("loyal=\"77\"", Slot(2), StringComparison.Ordinal);

        // The first write may have begun before the second was asked for, or the second took its place; never is it last.
        string landed = string.Join(' ', game.Files.Landed.Where(name => name is "hotel_1.xml" or "hotel_2.xml"));
        Assert.Contains(landed, new[] { "hotel_1.xml hotel_2.xml hotel_1.xml", "hotel_1.xml hotel_2.xml" });
    }

    [Fact]
    public void AWriteThatFailsInTheBackgroundIsLoggedAndToldAndLeavesTheOldFileWhole()
    {
        Hotel.SaveFile(1);
        FinishWrites();
        string before = Slot(1);

        game.Files.IsReadOnly = true;
        Hotel.HotleName = "新的";
        WriteTicket ticket = Hotel.SaveFile(1);
        // The failure is not known when the save is asked for, so nothing can be told yet.
        Assert.Null(game.Toast);
        FinishWrites();
        game.Frames(1);
        Assert.Equal((false, LgManager.SaveFailed, before), (ticket.Succeeded, game.Toast, Slot(1)));
        Assert.Contains(game.Log.Lines, entry => entry.IsError && entry.Line.Contains("hotel_1.xml", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(TextId.SaveAndReturn, false)]
    [InlineData(TextId.SaveAndQuit, false)]
    [InlineData(TextId.SaveAndReturn, true)]
    [InlineData(TextId.SaveAndQuit, true)]
    public void TheExitsOfTheSettingsWaitForTheirWritesAndStayWhenOneFails(TextId exit, bool fails)
    {
        bool HasLeft() => exit == TextId.SaveAndQuit ? game.Application.HasQuit : game.IsOnTitleMenu;
        game.Files.IsReadOnly = fails;
        // The disk is held even when it is going to fail, so that the wait can be seen before the
        // result arrives.
        game.Files.HoldWrites();
        game.Click("设置", exit.Text());
        game.Click(TextId.Ok);
        game.Frames(1);
        Assert.Equal((false, true), (HasLeft(), Game.Instance.IsWaiting));
        // While the game waits its controls cannot be reached, and the click throws instead of
        // doing nothing.
        Assert.Throws<InvalidOperationException>(() => game.Click("首页"));

        FinishWrites();
        game.Frames(1);
        Assert.Equal((!fails, false), (HasLeft(), Game.Instance.IsWaiting));
        Assert.Equal(fails ? LgManager.SaveFailed : null, game.Toast);
        // The new hotel had no autosave before, so a failed write leaves no file at all.
        Assert.Equal(!fails, File.Exists(Hotel.GetFilePath(GameDataManager.AutosaveSlot)));
    }

    [Fact]
    public void ADiskThatDoesNotAnswerKeepsNobodyWaitingForLong()
    {
        // Returns the number of frames the wait took. The limit of twice the patience only ends
        // the run if the game never gives up.
        int Wait() => game.RunUntil(() => !Game.Instance.IsWaiting, maxFrames: 2 * (int)Game.DiskPatience * Stage.FramesPerSecond);
        game.Files.HoldWrites();
        game.Click("设置", TextId.SaveAndQuit.Text());
        game.Click(TextId.Ok);
        Assert.InRange(Wait(), Game.DiskPatience * Stage.FramesPerSecond - 2, Game.DiskPatience * Stage.FramesPerSecond);
        Assert.Equal((false, LgManager.SaveStillWriting), (game.Application.HasQuit, game.Toast));

        // Once the disk answers after all, the player who was told that the game was not saved is not taken out of it.
        game.Files.ReleaseWrites();
        FinishWrites();
        Assert.False(game.Application.HasQuit);

        game.Files.HoldWrites();
        Hotel.SaveFile(1);
        // This name is in no save, so finding it after the wait shows that the load was dropped
        // and the running hotel left as it was.
        Hotel.HotleName = "没读的";
        Game.Instance.LoadGame(1);
        Wait();
        Assert.Equal((LgManager.SaveStillWriting, "没读的"), (game.Toast, Hotel.HotleName));
        game.Files.ReleaseWrites();
    }

    [Fact]
    public void AWaitForTheDiskSaysThatTheGameIsSavingAndGivingUpSaysWhy()
    {
        Node words = Game.Instance.waitCover.Find("words");
        game.Files.HoldWrites();
        Hotel.SaveFile(1);
        Game.Instance.LoadGame(1);
        game.Frames(1);
        // The game is locked at once, but the words stay hidden for the first WaitUnsaidFor
        // seconds, so a short wait passes without a message.
        Assert.Equal((true, false), (Game.Instance.IsWaiting, words.IsVisible));

        // One frame more than the silent time, to be past its end.
        game.Frames((int)(Game.WaitUnsaidFor * Stage.FramesPerSecond) + 1);
        Assert.Equal((true, LgManager.WaitingForSaves), (words.IsVisible, words.Find<Label>("text").Text));

        game.RunUntil(() => !Game.Instance.IsWaiting, maxFrames: 2 * (int)Game.DiskPatience * Stage.FramesPerSecond);
        Assert.Equal<(bool, string?)>((false, LgManager.SaveStillWriting), (words.IsVisible, game.Toast));
        Assert.Contains(game.Log.Lines, entry => entry.IsError && entry.Line.StartsWith("Gave up loading slot 1", StringComparison.Ordinal));
        game.Files.ReleaseWrites();
    }

    [Fact]
    public void ASlotWhoseSaveIsOnItsWaySaysSoInPlaceOfTheDateAndTimeOfTheSaveThatItReplaces()
    {
        // The row is looked up again at each call, so that the checks read the list as it stands
        // now.
        ScroViewCell Row() => game.Row("SaveFileUI/Scroll View", slot => ((FileInfo)slot).Index == 1);
        (bool Saving, string Time) Shown() => (Row().Find("saving").IsVisible, Row().Find<Label>("text2").Text);
        // A finished save comes first, so that the row has a date and time for the next save to
        // hide.
        Hotel.SaveFile(1);
        FinishWrites();
        game.Click("存档");
        Assert.False(Shown().Saving);
        Assert.NotEmpty(Shown().Time);

        game.Files.HoldWrites();
        game.Click(Row().Find("card"));
        game.Click(TextId.Overwrite);
        // The old time must go while the new save is on its way, since it would describe a file
        // that is about to be replaced.
        Assert.Equal((true, ""), Shown());
        FinishWrites();
        Assert.False(Shown().Saving);
        Assert.NotEmpty(Shown().Time);

        // A deletion takes the place of the save on its way, and the row no longer says that it is being saved.
        game.Files.HoldWrites();
        game.Click(Row().Find("card"));
        game.Click(TextId.Overwrite);
        game.Click(Row().Find("del"));
        game.Click(TextId.Ok);
        Assert.False(Shown().Saving);
        FinishWrites();
        Assert.True(Row().Find("empty").Active);
    }

    [Fact]
    public void ALoadAndTheWayBackToTheTitleMenuWaitForTheWritesInFlight()
    {
        game.Files.HoldWrites();
        Hotel.HotleName = "存下的";
        Hotel.SaveFile(1);
        Hotel.HotleName = "没存的";
        Game.Instance.LoadGame(1);
        // Until the write has landed the running hotel stays untouched; the load follows by itself
        // once the disk has answered.
        Assert.Equal(("没存的", true), (Hotel.HotleName, Game.Instance.IsWaiting));
        FinishWrites();
        Assert.Equal(("存下的", false), (Hotel.HotleName, Game.Instance.IsWaiting));

        game.Files.HoldWrites();
        // The achievements have a file of their own, and the way back waits for it just as it
        // would for a slot.
        Achievements.AddDaJieCount();
        Hotel.SaveChengJiu();
        Game.Instance.BackToMainUI();
        Assert.False(game.IsOnTitleMenu);
        FinishWrites();
        Assert.True(game.IsOnTitleMenu);
    }

    /// <summary>
    /// A row shows what its slot is about to hold, whoever asked for the write, and once the disk has answered, what it holds:
    /// the month's autosave, which the list did not ask for, a save into an empty slot, a deletion that takes a save's place,
    /// and a save and a deletion that fail.
    /// </summary>
    [Fact]
    public void ARowShowsWhatItsSlotIsAboutToHoldAndWhatItHoldsOnceTheDiskHasAnswered()
    {
        ScroViewCell Row(int index) => game.Row("SaveFileUI/Scroll View", slot => ((FileInfo)slot).Index == index);
        // Sums up a row as one text. The hotel's name stands in the first line between nine
        // characters on either side, which the range cuts off, so a slot 1 being saved as 新店 gives
        // "新店 saving".
        string Shown(int index)
        {
            ScroViewCell row = Row(index);
            return row.Find("empty").IsVisible ? "empty"
                : $"{row.Find<Label>("text1").Text.Split('\n')[0][9..^9]}{(row.Find("saving").IsVisible ? " saving" : "")}";
        }

        Hotel.HotleName = "旧店";
        Hotel.SaveFile(1);
        FinishWrites();
        game.Files.HoldWrites();
        Hotel.HotleName = "新店";
        // The autosave is asked for before the list is opened, so the row of slot 0 has to learn
        // of it from somewhere other than a click in the list.
        Hotel.SaveFile(GameDataManager.AutosaveSlot);
        game.Click("存档");
        Assert.Equal(["新店 saving", "旧店"], [Shown(0), Shown(1)]);
        FinishWrites();
        Assert.Equal(["新店", "旧店"], [Shown(0), Shown(1)]);

        game.Files.HoldWrites();
        game.Click(Row(1).Find("card"));
        game.Click(TextId.Overwrite);
        Assert.Equal("新店 saving", Shown(1));
        game.Click(Row(1).Find("del"));
        game.Click(TextId.Ok);
        // The row is empty and offers no deletion as soon as the deletion is asked for, although
        // the old file is still on disk.
        Assert.Equal(("empty", false), (Shown(1), Row(1).Find("del").IsVisible));
        FinishWrites();
        Assert.Equal(["新店", "empty"], [Shown(0), Shown(1)]);
        Assert.False(File.Exists(Hotel.GetFilePath(1)));

        game.Files.HoldWrites();
        Hotel.HotleName = "没存上";
        Hotel.SaveFile(GameDataManager.AutosaveSlot);
        // Slot 1 is empty by now, so its card saves at once and does not ask about overwriting.
        game.Click(Row(1).Find("card"));
        game.Click(Row(0).Find("del"));
        game.Click(TextId.Ok);
        Assert.Equal(["empty", "没存上 saving"], [Shown(0), Shown(1)]);
        // The disk turns read-only only after the rows have shown what was asked for. Both
        // requests then fail, and each row goes back to what its file holds: slot 0 to 新店, slot 1
        // to empty.
        game.Files.IsReadOnly = true;
        FinishWrites();
        Assert.Equal(["新店", "empty"], [Shown(0), Shown(1)]);
    }

    [Fact]
    public void ANewerWriteTakesThePlaceOfTheOneItReplacesAndLetsGoOfItsText()
    {
        string achievements = Path.Combine(game.Files.Folder, "hotel_chengjiu.xml");
        game.Files.HoldWrites();
        // Slot 3 keeps the held disk busy, so that the achievements have to wait in line and can
        // be replaced there.
        Device.Writes.Write(Hotel.GetFilePath(3), "3");
        WeakReference text = AskForText(achievements);
        Device.Writes.Write(Hotel.GetFilePath(2), "2");
        Device.Writes.Write(achievements, "second");
        // The collection has to run while the disk is still held: once the writes are over, the
        // queue would have no reason to keep either text.
        GC.Collect();
        Assert.False(text.IsAlive);

        // Had the process been killed once slot 2 was on disk, the second text of the achievements would have been too.
        FinishWrites();
        // The second text of the achievements took over the place of the first, ahead of slot 2,
        // and did not go to the end of the line.
        Assert.Equal(["hotel_3.xml", "hotel_chengjiu.xml", "hotel_2.xml"], game.Files.Landed);
        Assert.Equal("second", File.ReadAllText(achievements));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADeletionWaitsForTheWritesOfItsFileAndIsNotUndoneByThem(bool isWaiting)
    {
        // The write of slot 1 is either under way or waiting behind one of slot 2.
        game.Files.HoldWrites();
        Hotel.SaveFile(isWaiting ? 2 : 1);
        // Makes sure that the disk has begun this write before anything else is asked for;
        // otherwise the two cases could not be told apart.
        game.Files.AwaitWriting(isWaiting ? "hotel_2.xml" : "hotel_1.xml");
        if (isWaiting)
        {
            Hotel.SaveFile(1);
        }

        WriteTicket deletion = Hotel.DeleteFile(1);
        Assert.False(deletion.IsDone);
        FinishWrites();
        // Slot 2 is only written in the waiting case, so its file exists just when isWaiting is
        // true.
        Assert.Equal((true, false, isWaiting), (deletion.Succeeded, File.Exists(Hotel.GetFilePath(1)), File.Exists(Hotel.GetFilePath(2))));
    }

    [Fact]
    public void AReadOfAFileOnItsWayFindsTheNewestTextWithoutWaitingForTheDisk()
    {
        // Sets an unsaved name before each load, so that the name found afterwards can only have
        // come from the load itself.
        ReadOutcome Load(int slot)
        {
            Hotel.HotleName = "没存的";
            return Hotel.LoadSlot(slot);
        }

        // The disk holds the first write of slot 1, and the second waits behind it.
        game.Files.HoldWrites();
        Hotel.HotleName = "旧的";
        Hotel.SaveFile(1);
        game.Files.AwaitWriting("hotel_1.xml");
        Assert.Equal((ReadOutcome.Read, "旧的"), (Load(1), Hotel.HotleName));
        Hotel.HotleName = "新的";
        Hotel.SaveFile(1);
        Hotel.SaveFile(2);
        // Two saves of slot 1 are on their way, and the read has to take the later one.
        // Hotel.LoadSlot answers from the waiting text, whereas Game.Instance.LoadGame waits for
        // the disk.
        Assert.Equal((ReadOutcome.Read, "新的"), (Load(1), Hotel.HotleName));
        Hotel.DeleteFile(2);
        // A deletion on its way counts as done for a read, even though a save of the same slot was
        // asked for just before it.
        Assert.Equal(ReadOutcome.Missing, Load(2));
        Assert.DoesNotContain(game.Log.Lines, entry => entry.IsError && entry.Line.Contains("hotel_", StringComparison.Ordinal));

        // Inside the result of a write of its own file, the read finds it on disk.
        ReadOutcome? outcome = null;
        Hotel.HotleName = "最后的";
        // The result is handed out during FinishWrites, and the load inside it must not wait for
        // the write that is just ending.
        Hotel.SaveFile(1).Then(_ => outcome = Load(1));
        FinishWrites();
        Assert.Equal((ReadOutcome.Read, "最后的"), (outcome, Hotel.HotleName));
    }

    [Fact]
    public void TheGamesOwnWriteOfTheAchievementsIsNeitherWaitedForNorTakenForAnotherProgramsLock()
    {
        game.Files.HoldWrites();
        Achievements.AddDaJieCount();
        Hotel.SaveChengJiu();
        game.Files.AwaitWriting("hotel_chengjiu.xml");
        // The count of 1 has to survive the reset and the new game while the file that holds it is
        // still being written.
        Hotel.Reset();
        Game.Instance.BeginGame("第二家");
        Assert.Equal((true, 1), (Achievements.IsFileInHand(), Achievements.GetDaJieCount()));

        Achievements.AddDaJieCount();
        Hotel.SaveChengJiu();
        FinishWrites();
        // The restart checks the file itself: it must hold both counts, one from each hotel.
        game.Restart();
        Assert.Equal(2, Achievements.GetDaJieCount());
        Assert.DoesNotContain(game.Log.Lines, entry => entry.Line.Contains("cannot be read", StringComparison.Ordinal));
    }

    [Fact]
    public void AFailureIsToldOnceForAWriteAndThoseItReplacedAndKeptForTheWindowUntilItHasBeenSeen()
    {
        game.Files.IsReadOnly = true;
        game.Files.HoldWrites();
        // Slot 2 goes first and occupies the disk, so that the three saves of slot 1 meet in the
        // queue and end as one write with one line in the log.
        Hotel.SaveFile(2);
        WriteTicket[] tickets = [Hotel.SaveFile(1), Hotel.SaveFile(1), Hotel.SaveFile(1)];
        game.Files.ReleaseWrites();
        HeadlessGame.AwaitWrites();
        Assert.All(tickets, ticket => Assert.False(ticket.Succeeded));
        Assert.Single(game.Log.Lines, entry => entry.IsError && entry.Line.Contains("hotel_1.xml", StringComparison.Ordinal));
        // No frame has run since the failure, so it is kept as untold and no toast is up yet.
        Assert.Equal<(string?, string?)>((LgManager.SaveFailed, null), (Game.Instance.UntoldSaveFailure, game.Toast));

        // Until the toast has stood its time, a window that closed would say it again.
        game.Frames(1);
        Assert.Equal<(string?, string?)>((LgManager.SaveFailed, LgManager.SaveFailed), (Game.Instance.UntoldSaveFailure, game.Toast));
        game.Frames((int)(LogTextUI.Seconds * Stage.FramesPerSecond));
        Assert.Equal<(string?, string?)>((null, null), (Game.Instance.UntoldSaveFailure, game.Toast));
    }

    [Fact]
    public void ClosingGivesUpOnTheDiskAtItsLimit()
    {
        game.Files.WriteTime = TimeSpan.FromSeconds(1);
        WriteTicket ticket = Hotel.SaveFile(1);
        // Giving up ends only the waiting. The write of one second outlasts the limit of a tenth,
        // goes on, and its ticket still succeeds below.
        Assert.Equal((false, false), (Device.Writes.WaitUntilIdle(TimeSpan.FromMilliseconds(100)), ticket.IsDone));
        FinishWrites();
        Assert.True(ticket.Succeeded);
    }

    [Fact]
    public void ClosingWaitsForEveryWriteAndHandsOutItsResult()
    {
        // A queue of its own, which no frame of the game serves, so the results can only be handed
        // out by WaitUntilIdle.
        var queue = new WriteQueue(game.Files);
        var results = new List<bool>();
        queue.Write(Hotel.GetFilePath(3), "a").Then(results.Add);
        queue.Write(Hotel.GetFilePath(3), "b").Then(results.Add);
        Assert.True(queue.WaitUntilIdle(TimeSpan.FromSeconds(30)));
        Assert.Equal([true, true], results);
        Assert.Equal("b", Slot(3));
    }

    /// <summary>Asks for a write of a text that nothing else holds, and returns a way to see whether it is still kept.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference AskForText(string path)
    {
        // Only this method and the queue hold the array. It must not be inlined, because a
        // reference left in the caller's frame could keep the array alive through the collection
        // and fail the test for no reason.
        string[] lines = [new string('x', 1000)];
        Device.Writes.Write(path, lines);
        return new WeakReference(lines);
    }
}
