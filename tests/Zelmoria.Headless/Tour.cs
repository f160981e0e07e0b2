/*
 * Drives one hotel from the consent screen through its tabs, pages and event dialogs, and calls
 * the visitor with a name at each stop. Run prepares the hotel and then calls the Visit methods in
 * a fixed order, since each starts from the screen on which the one before it ended. Look does a
 * single stop: it opens, visits, and closes if it has a path to click. Stops without such a path
 * stay open, often because the next stop is reached from them. Some dialogs are raised by calling
 * the game's own code instead of waiting for play to bring them up.
 */
namespace Zelmoria.Headless;

/// <summary>Walks through every screen and dialog by pointer, and stops at each.</summary>
public sealed class Tour(HeadlessGame game, Action<string> visit)
{
    /// <summary>
    /// Paths of the scrolling lists whose rows the tour looks up and clicks.
    /// </summary>
    private const string Rooms = "RoomUI/Scroll View";
    private const string Departments = "DepartmentUI/Scroll View";

    /// <summary>The window sizes that the game is looked over at.</summary>
    public static IReadOnlyList<(int Width, int Height)> Sizes { get; } = [(540, 960), (1080, 2340), (768, 1024), (1920, 1080)];

    /// <summary>A new hotel, a thriving one, and the large one with the longest name.</summary>
    public static IReadOnlyList<string> HotelKinds { get; } = ["new", "thriving", "large"];

    /// <summary>
    /// Only "new" and "large" are compared with, so any other kind is toured as the thriving hotel.
    /// </summary>
    public void Run(string hotelKind)
    {
        game.Restart(SystemLanguage.ChineseSimplified);
        visit("consent");
        game.Click("我已阅读并同意以上两份文件", "同意并继续");
        // The click left the pointer on the button, so it is taken away before the visitor looks.
        game.Stage.Input.PointerLeave();
        visit("title");
        game.Click("新的游戏");
        game.Type(hotelKind == "large" ? Hotels.LongestName : "海景");
        visit("name");
        game.Click(TextId.Ok);
        game.Frames(Stage.FramesPerSecond);
        // A new hotel stays as it was just founded, which is why later stops that need staff or a
        // higher level are guarded.
        if (hotelKind != "new")
        {
            // Day(1) empties the queue and sets the date before Thriving makes its own edits to
            // the save.
            game.Prepare(hotelKind == "large" ? Hotels.Large : file => Hotels.Thriving(file.Day(1)));
            Hotel.BeginZhaoPin(ZhaoPingType.ZhaoPingType_shehui, hotelKind == "large" ? 199 : 1);
            // The large hotel runs 28 days on from the day in its save, the thriving one to the
            // fixed day 862.
            game.RunToDay(hotelKind == "large" ? Hotel.Day + 28 : 862);
            Hotel.Room(RoomType.RoomType_biaozhunjian).BeginUpgrade(isPalyAds: false);
            Hotel.Department(DepType.DepType_caiwu).BeginUpgrade(isPalyAds: false);
            // Waits for the toast to go, but stops early at a question, which would wait for an
            // answer.
            game.RunUntil(() => game.Toast is null || game.IsAsking);
            // Paused so that the days do not run on while the visitor looks.
            Game.TurnBased.IsPAUSE = true;
            MainScreen.UpdateHotleInfo();
        }

        visit("home");
        VisitRooms();
        VisitDepartments();
        VisitOtherTabs();
        VisitPages();
        VisitEvents();
    }

    /// <summary>Opens something, looks at it, and closes it again.</summary>
    private void Look(string name, Action open, string? closePath = "PopBox/plane/close")
    {
        open();
        // Between opening and visiting, so that the visitor does not find the pointer resting on
        // what was just clicked.
        game.Stage.Input.PointerLeave();
        visit(name);
        if (closePath is not null)
        {
            game.ClickPath(closePath);
        }
    }

    private void VisitRooms()
    {
        static bool IsSuite(CellDataInfo room) => room is RoomInfo { RoomType: RoomType.RoomType_zongtongfang };
        // Looks up the last open room at each call, so it follows the hotel that is loaded.
        bool IsBest(CellDataInfo room) => room == Hotel.OpenRooms.Last();
        Look("rooms", () => game.Click("房间"), closePath: null);
        Look("rooms-end", () => game.Row(Rooms, IsSuite), closePath: null);
        Look("room-upgrade", () => game.ClickRow(Rooms, IsBest, "Panel/btn1"));
        Look("room-help", () => game.ClickRow(Rooms, room => room == Hotel.Rooms[1], "help"), "TipsUI/plane/close");
        // The dialog is opened and set to the maximum first, then the message about money is
        // raised directly, whatever the hotel can pay.
        Look("room-expand", () =>
        {
            game.ClickRow(Rooms, IsBest, "Panel/btn2");
            game.Click("最大");
            Dialog.CannotAfford();
        });
        Game.Instance.LogTextUI.Hide();
    }

    private void VisitDepartments()
    {
        static bool IsHousekeeping(CellDataInfo department) => department is DepInfo { DepType: DepType.DepType_kefang };
        Look("departments", () => game.Click("部门"), closePath: null);
        Look("departments-end", () => game.Row(Departments, department => department == Hotel.Departments[^1]), closePath: null);
        Look("department-help", () => game.ClickRow(Departments, IsHousekeeping, "help"), "TipsUI/plane/close");
        Look("staff", () => game.ClickRow(Departments, IsHousekeeping, "Panel/btn4"), "PeopleListUI/back");
        // Training and firing need someone to act on. The firing list stays open because the
        // question after it is asked from one of its rows.
        if (Hotel.GetTotalPeoPleCount() > 0)
        {
            Look("training", () => game.ClickRow(Departments, IsHousekeeping, "Panel/btn1"));
            Look("firing", () => game.ClickRow(Departments, IsHousekeeping, "Panel/btn3"), closePath: null);
            Look("firing-question", () => game.ClickRow("DepartmentUI/fireUI/fireList", _ => true, "fireBtn"));
        }
    }

    private void VisitOtherTabs()
    {
        Look("achievements", () => game.Click("成就"), closePath: null);
        Look("achievements-end", () => game.Wheel(game.Find<Node>("ChengJiuUI/list"), -100), closePath: null);
        Look("settings", () => game.Click("设置"), closePath: null);
        Look("speed", () => game.Click("游戏速度"), closePath: null);
        game.Click(TextId.GetByVideo);
        // Three seconds of frames pass before the visit, so the video is seen under way; the
        // clicks below then skip it and confirm.
        Look("video", () => game.Frames(3 * Stage.FramesPerSecond), closePath: null);
        game.Click("跳过", TextId.Ok.Text());
        // Level 1 has no stops for assets and dice.
        if (Hotel.HotelLvl > 1)
        {
            Look("assets", () => game.Click("资产"), closePath: null);
            Look("asset-question", () => game.ClickPath("ZiChanUI/list/content/shatan/Panel/9/card"), closePath: null);
            game.Dismiss();
            Look("assets-end", () => game.Wheel(game.Find<Node>("ZiChanUI/list"), -100), closePath: null);
            Look("dice", () => game.Click("摇骰子"), closePath: null);
            game.ClickPath("DuBoUI/plane/stake/InputField");
            // A tenth of the hotel's money, so that the stake is one it can pay. The click before
            // it puts the typing into the field.
            game.Type($"{Hotel.HotelMoney / 10}");
            game.Click("开  摇");
            // The visit waits until the cover has gone, so that it shows the result and not the
            // throw.
            Look("dice-result", () => game.RunUntil(() => !game.IsShowing("DuBoUI/cover")), "DuBoUI/plane/btnlist/1");
        }

        // Back to the home tab, where the buttons for the pages below are clicked.
        game.Click("首页");
    }

    private void VisitPages()
    {
        Look("recruitment", () => game.Click("招聘"), closePath: null);
        Look("campaign", () => game.Click(TextId.HeadhunterRecruitment));
        // Without applicants there is no card to open; otherwise the fourth row's card is used.
        if (game.Rows("ZhaoPingUI/Scroll View").Count > 0)
        {
            Look("applicant", () => game.Click(game.Rows("ZhaoPingUI/Scroll View")[3].Find("card")));
        }

        Look("recruitment-settings", () => game.Click("招聘设置"), "ZhaoPingUI/settings/plane/btnlist/done");
        game.Click("返回");
        Look("rating", () => game.Click("评级"), closePath: null);
        Look("rating-end", () => game.Wheel(game.Find<Node>("OtherUI/list0"), -100), closePath: null);
        Look("guide", () => game.Click("经营指南"), "OtherUI/back");
        Look("report", () => game.Click("日志"), "ReportUI/back");
        Hotel.AddFileCount();
        Hotel.AddFileCount();
        // Slot 1 gets a real save and slot 2 a broken scrap of XML, so that the slots screen has
        // to show a readable and an unreadable file.
        Hotel.SaveFile(1);
        File.WriteAllText(Hotel.GetFilePath(2), "<tobrin");
        Look("slots", () => game.Click("存档"), "SaveFileUI/back");
    }

    private void VisitEvents()
    {
        // Run by hand with a day that is a multiple of the month's length. The bill stays open, as
        // the statement is opened from its details.
        Look("bill", () => new PayoffEvent().Update(10 * GlobaleData.MonthNum), closePath: null);
        Look("statement", () => game.Click(TextId.Details), closePath: null);
        Look("statement-end", () => game.Wheel(game.Find<Node>("MonthSettleUI/Scroll View"), -100), "MonthSettleUI/back");
        Look("bill-unpaid", PayDialog.ShowPoChan, closePath: null);
        Look("bankruptcy", () => game.Click("申请破产"), "PoChanUI/plane/btnlist/1");
        // The bill was never closed by its own stops, so it is hidden before the other events.
        PayDialog.Hide();
        Look("event-gang", () => new BaohufeiEvent().Update(Hotel.Day), closePath: null);
        Look("event-gift", () => new TobrinBirthdayEvent().Update(Hotel.Day), closePath: null);
        Look("event-sponsor", () => new ZanZhuEvent().Update(Hotel.Day));
        int birthday = Hotel.GetTimeInfo().month * GlobaleData.MonthNum;
        // Three people of 70 are there for the retirement event and two with the same birthday for
        // the birthday event. The birthday is worked out from the current month before the save is
        // edited.
        game.Prepare(file => file.MoreStaff(DepType.DepType_caiwu, 3, ("age", 70))
            .MoreStaff(DepType.DepType_caiwu, 2, ("birthday", birthday)));
        Look("event-retirement", () => new TuiXiuEvent().Update(Hotel.Day), closePath: null);
        Look("event-birthdays", () => new OtherBirthdayEvent().Update(Hotel.Day), closePath: null);
        Look("event-carpet", () => new DongEvent().Update(Hotel.Day), closePath: null);
    }
}
