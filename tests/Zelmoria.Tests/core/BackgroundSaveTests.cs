namespace Zelmoria.Tests.Core;

/// <summary>Saves written off the frame, as in the real game, on a disk that takes a tenth of a second for each write.</summary>
public class BackgroundSaveTests : HotelTest
{
    public BackgroundSaveTests()
    {
        Device.Writes = new WriteQueue(game.Files);
        game.Files.WriteTime = TimeSpan.FromMilliseconds(100);
    }

    private static string Slot(int index) => File.ReadAllText(Hotel.GetFilePath(index));

    /// <summary>Waits for the disk, and lets the frame take the results.</summary>
    private void FinishWrites()
    {
        Device.Writes.WaitUntilIdle();
        game.Frames(1);
    }

    [Fact]
    public void AFileHoldsTheHotelAsItWasWhenAskedAndALaterWriteOfItNeverLandsFirst()
    {
        game.Prepare(file => file.CoreStaff());
        PeopleInfo person = StaffOf(DepType_caiwu)[0];
        Hotel.HotleName = "第一";
        WriteTicket first = Hotel.SaveFile(1);
        WriteTicket other = Hotel.SaveFile(2);
        (Hotel.HotleName, person.Loyal) = ("第二", 77);
        WriteTicket second = Hotel.SaveFile(1);
        (Hotel.HotleName, person.Loyal) = ("第三", 55);
        Assert.False(first.IsDone || second.IsDone);

        FinishWrites();
        Assert.True(first.Succeeded && other.Succeeded && second.Succeeded);
        Assert.Contains("hotelname=\"第二\"", Slot(1), StringComparison.Ordinal);
        Assert.Contains("loyal=\"77\"", Slot(1), StringComparison.Ordinal);
        Assert.Contains("hotelname=\"第一\"", Slot(2), StringComparison.Ordinal);
        Assert.DoesNotContain("loyal=\"77\"", Slot(2), StringComparison.Ordinal);

        // The first write may have begun before the second was asked for, or been dropped for it; never is it last.
        string landed = string.Join(' ', game.Files.Landed.Where(name => name is "hotel_1.xml" or "hotel_2.xml"));
        Assert.Contains(landed, new[] { "hotel_1.xml hotel_2.xml hotel_1.xml", "hotel_2.xml hotel_1.xml" });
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
        game.Click("设置", exit.Text());
        game.Click(TextId.Ok);
        game.Frames(1);
        Assert.Equal((false, true), (HasLeft(), Game.Instance.IsWaiting));
        Assert.Throws<InvalidOperationException>(() => game.Click("首页"));

        FinishWrites();
        game.Frames(1);
        Assert.Equal((!fails, false), (HasLeft(), Game.Instance.IsWaiting));
        Assert.Equal(fails ? LgManager.SaveFailed : null, game.Toast);
        Assert.Equal(!fails, File.Exists(Hotel.GetFilePath(GameDataManager.AutosaveSlot)));
    }

    [Fact]
    public void ALoadAndTheWayBackToTheTitleMenuWaitForTheWritesInFlight()
    {
        Hotel.HotleName = "存下的";
        Hotel.SaveFile(1);
        Hotel.HotleName = "没存的";
        Game.Instance.LoadGame(1);
        Assert.Equal(("没存的", true), (Hotel.HotleName, Game.Instance.IsWaiting));
        FinishWrites();
        Assert.Equal(("存下的", false), (Hotel.HotleName, Game.Instance.IsWaiting));

        Achievements.AddDaJieCount();
        Hotel.SaveChengJiu();
        Game.Instance.BackToMainUI();
        Assert.False(game.IsOnTitleMenu);
        FinishWrites();
        Assert.True(game.IsOnTitleMenu);
    }

    [Fact]
    public void TheSlotListShowsASaveOnceItIsOnDisk()
    {
        bool IsEmpty() => game.Row("SaveFileUI/Scroll View", slot => ((FileInfo)slot).Index == 1).Find("empty").Active;
        game.Click("存档");
        game.ClickRow("SaveFileUI/Scroll View", slot => ((FileInfo)slot).Index == 1);
        Assert.True(IsEmpty());
        FinishWrites();
        Assert.False(IsEmpty());
    }

    [Fact]
    public void ClosingWaitsForEveryWriteAndHandsOutItsResult()
    {
        var queue = new WriteQueue(game.Files);
        var results = new List<bool>();
        queue.Write(Hotel.GetFilePath(3), "a").Then(results.Add);
        queue.Write(Hotel.GetFilePath(3), "b").Then(results.Add);
        queue.WaitUntilIdle();
        Assert.Equal([true, true], results);
        Assert.Equal("b", Slot(3));
    }
}
