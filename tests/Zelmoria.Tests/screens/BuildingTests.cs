/*
 * Plays the room and department screens through their own buttons and checks the hotel's money and
 * state beside what the screen shows. A test shapes the hotel with game.Prepare, opens a row
 * through ClickRoom or ClickDepartment, answers the dialog by its text, and then reads Hotel and
 * the labels. Both helpers press the tab before the row, since the row's list belongs to that tab.
 * Prices are checked at their edge: one yuan short is refused, the exact sum is accepted.
 */
namespace Zelmoria.Tests.Screens;

public class BuildingTests : HotelTest
{
    private const string Rooms = "RoomUI/Scroll View";
    private const string Departments = "DepartmentUI/Scroll View";
    private const string FireList = "DepartmentUI/fireUI/fireList";

    /// <summary>
    /// A video halves the building time and drops the fraction, 14 to 7 days and 41 to 20, while
    /// the price stays the same.
    /// </summary>
    [Theory]
    [InlineData("btn1", TextId.UpgradeDirectly, 23_760, "升级中", 14)]
    [InlineData("btn1", TextId.UpgradeByVideo, 23_760, "升级中", 7)]
    [InlineData("btn2", TextId.ExpandDirectly, 126_902, "扩建中", 41)]
    [InlineData("btn2", TextId.ExpandByVideo, 126_902, "扩建中", 20)]
    public void BuildingIsChargedOnceAndBlocksBothButtons(string button, TextId choice, int cost, string caption, int days)
    {
        // One short of the price, so the first click only raises the toast and the dialog stays
        // open for the second.
        game.Prepare(file => file.Money(cost - 1));
        ClickRoom(RoomType_danrenjian, $"Panel/{button}");
        game.Click(choice);
        Assert.Equal((ShortOfMoney, true), (game.Toast, game.IsAsking));

        // Brings the money to twice the cost, 23,759 + 23,761 = 47,520. A second charge could
        // therefore be paid, and only a single one leaves exactly 23,760.
        Hotel.AddMoney(1 + cost);
        // The pixel is taken while the dialog is still up. The loop below clicks that spot for as
        // long as an ad covers the screen, and none of those clicks may buy again.
        Vector2 direct = game.PixelOf(game.Find<Node>("PopBox/plane/btnlist/1"));
        game.Click(choice);
        while (AdsManager.Instance.BlocksPointer)
        {
            game.ClickAt(direct);
            game.Frames(1);
        }

        Node panel = game.Rows(Rooms)[0].Find("Panel");
        Assert.Equal(
            (cost, caption, $"还剩{days}天"),
            (Hotel.HotelMoney, panel.Find(button).Caption.Text, panel.Find<Label>($"{button}/leave").Text));
        // The building blocks the whole panel, not just the button that started it.
        Assert.All(panel.Children.Cast<Button>(), control => Assert.False(control.Interactable));
    }

    [Fact]
    public void AnExpansionBuildsAndChargesTheNumberShownEvenPastThirtyTwoBits()
    {
        const long Money = 1_000_000_000_000;
        game.Prepare(file => file.Money(Money).Rooms(RoomType_zongtongfang, 1, level: 30));
        ClickRoom(RoomType_zongtongfang, "Panel/btn2");
        game.Click("最大");
        // The quote has to be read before the next click answers the dialog.
        string quote = game.DialogText!;
        game.Click(TextId.ExpandDirectly);
        // The sum really taken is worked out from the balance and looked up in the quote, so a
        // price cut to 32 bits in either place would show.
        Assert.Contains($"「{(Money - Hotel.HotelMoney).AsMoney()}」", quote);
        Assert.Equal((199, true), (Hotel.Room(RoomType_zongtongfang).ExpandCount, Money - Hotel.HotelMoney > int.MaxValue));
    }

    [Fact]
    public void UnlockingOpensOneRoomOrOffersBankruptcy()
    {
        ClickRoom(RoomType_shangwu, "noopen/btn");
        game.Click(TextId.Ok);
        // The room costs 400,000 - 382,320 = 17,680.
        Assert.Equal(("解锁「商务大床房」", "房间总数: 36", 382_320), (Report[^1], game.TextAt("RoomUI/num"), Hotel.HotelMoney));

        // A locked row offers only its noopen button, so pressing the panel's button throws.
        Assert.Throws<InvalidOperationException>(() => ClickRoom(RoomType_zongtongfang, "Panel/btn1"));
        ClickRoom(RoomType_zongtongfang, "noopen/btn");
        // The money does not reach for this room, so confirming leads to the offer of bankruptcy
        // instead of an unlock.
        game.Click(TextId.Ok.Text(), "申请破产");
        Assert.True(Game.Instance.PoChanUI.IsShowIng());
    }

    [Fact]
    public void ADepartmentOpensOnlyWithTheStarsAndTheMoney()
    {
        // The price is 3,000,000, so the hotel is one short. With two stars DepType_baoan can be
        // asked for, but DepType_canyin cannot be clicked.
        game.Prepare(file => file.Stars(2).Money(2_999_999));
        Assert.Throws<InvalidOperationException>(() => ClickDepartment(DepType_canyin, "noopen/btn"));
        ClickDepartment(DepType_baoan, "noopen/btn");
        game.Click(TextId.Ok);
        Assert.True(game.IsShowing("PopBox/plane/pochan"));
        // The dialog has stayed open, so the same button now pays and leaves nothing.
        Hotel.AddMoney(1);
        game.Click(TextId.Ok);
        Assert.Equal((true, 0), (Hotel.Department(DepType_baoan).IsOpen, Hotel.HotelMoney));
    }

    [Theory]
    [InlineData(false, 38)]
    [InlineData(true, 19)]
    public void TrainingNeedsStaffAndAVideoHalvesIt(bool byVideo, int days)
    {
        // Without staff the training button cannot be pressed, hence the exception before Prepare
        // adds ten people.
        Assert.Throws<InvalidOperationException>(() => ClickDepartment(DepType_kefang, "Panel/btn1"));
        game.Prepare(file => file.Staff(DepType_kefang, 10));
        ClickDepartment(DepType_kefang, "Panel/btn1");
        game.Click(byVideo ? TextId.TrainByVideo : TextId.TrainDirectly);
        if (byVideo)
        {
            game.WatchVideo();
        }

        // Both ways cost 89,229. Only the video shortens 38 days to 19 and starts the wait that
        // GetAdsCD reports.
        Assert.Equal(
            (days, 400_000 - 89_229, byVideo),
            (Hotel.Department(DepType_kefang).UpgradeTime, Hotel.HotelMoney, Achievements.GetAdsCD() > 0));
    }

    [Fact]
    public void TheFiringListSortsFiltersAndFires()
    {
        // Reads the rows afresh at each call. The prepared staff carry the job numbers 1001 to
        // 1003, shown here as 1 to 3.
        int[] Listed() => [.. game.Rows(FireList).Select(row => ((PeopleInfo)row.CellData!).JobNumber - 1000)];
        // Persons 1 and 2 share entry day 9, so a sort by entry has to settle a tie between them.
        // Person 3 differs in sex and ability.
        game.Prepare(
            file => file.Day(400).Staff(DepType_caiwu, 2, ("entrytime", 9)).MoreStaff(DepType_caiwu, 1, ("sex", 1), ("ability", 12.5)));
        ClickDepartment(DepType_caiwu, "Panel/btn3");
        Assert.Equal([3, 1, 2], Listed());
        Assert.Contains("能力: 12\n", game.Rows(FireList)[0].Find<Label>("text1").Text);
        game.Click("能力高→低", "能力高→低");
        Assert.Equal([1, 2, 3], Listed());
        game.Click("入职早→晚");
        Assert.Equal([3, 1, 2], Listed());
        game.Click("女员工");
        Assert.Equal("当前选择: 2/3", game.TextAt("DepartmentUI/fireUI/num"));

        game.ClickRow(FireList, _ => true, "fireBtn");
        game.Click(TextId.FireWithSeverance);
        // The name is not fixed by the test, so any name without brackets will do.
        Assert.Matches("^成功解雇「[^「」]+」$", game.Toast);
        game.ClickRow(FireList, _ => true, "fireBtn");
        game.Click(TextId.FireWithoutSeverance.Text(), "返回");
        // The two dismissals together cost 9,000, and one of the three people is left.
        Assert.Equal(((391_000, 99), "酒店总人数: 1"), (Standing, game.TextAt("DepartmentUI/num")));
    }

    [Fact]
    public void HiringFromADepartmentShowsOnItsRowAtOnce()
    {
        // The applicant for DepType_kefang must survive the hiring below, which is why the badge
        // still counts one.
        game.Prepare(file => file.Applicants(ZhaoPingType_shehui, DepType_caiwu, 2).Applicants(ZhaoPingType_shehui, DepType_kefang, 1));
        ClickDepartment(DepType_caiwu, "Panel/btn2");
        game.Click("一键招聘", "确  定", "返回");
        Assert.Contains("人数: 2", game.Rows(Departments)[1].Find<Label>("text1").Text);
        Assert.Equal("(1/15)", game.TextAt("FuncUI/ui/content/recruit/status"));
    }

    /// <summary>
    /// Finds the row by comparing its data with the hotel's own room, not by its position. Throws
    /// InvalidOperationException when the control cannot be pressed, which the tests use to prove
    /// that a row is locked.
    /// </summary>
    private void ClickRoom(RoomType type, string control)
    {
        game.Click("房间");
        game.ClickRow(Rooms, room => room == Hotel.Room(type), control);
    }

    private void ClickDepartment(DepType type, string control)
    {
        game.Click("部门");
        game.ClickRow(Departments, department => department == Hotel.Department(type), control);
    }
}
