/*
 * Plays the hotel in rounds: after its opening clicks, PlayUntil repeats Recruit, Build and
 * LetTimeRun, which lets ten days pass and has Answer deal with the dialogs that come up. Build
 * hands each idle room to Improve, and Spare, worked out afresh at each use, limits what is built.
 * Clicks depend on the page that earlier ones opened, so their order matters.
 */
namespace Zelmoria.Headless;

/// <summary>A sensible hotelier, who looks at the model to decide but acts only through the pointer.</summary>
public sealed class ScriptedPlayer(HeadlessGame game)
{
    private const int DaysBetweenRounds = 10;
    private const int BestRoomLevel = 3;
    private const float ComfortableLoad = 0.85f;

    private static readonly TextId[] Preferences =
    [
        TextId.GetByVideo, TextId.GladlyAccept, TextId.SponsorshipByVideo, TextId.Pay, TextId.PayBonus, TextId.SendWishes, TextId.RetireWithPension,
        TextId.Compensate, TextId.GiveHelp, TextId.Agree, TextId.ShareTheStorm, TextId.DismissSlacker, TextId.PayToAvoidTrouble,
    ];

    /// <summary>Every dialog text that the player has answered.</summary>
    public List<string> Seen { get; } = [];

    /// <summary>What can be spent while keeping the month's bill, and something for surprises, in hand.</summary>
    private static long Spare => Hotel.HotelMoney - 2 * Hotel.GetDepWages() - 1000L * Hotel.GetTotalRoomCount() - 100_000;

    /// <summary>
    /// Caps when an expansion may start, not where it ends: at hotel level 1 a total of 129 rooms
    /// still allows 30 more.
    /// </summary>
    private static int RoomsWanted => Hotel.HotelLvl == 1 ? 130 : 500;

    public void PlayUntil(Func<bool> isDone, int lastDay)
    {
        game.Click("加速");
        game.ClickPath("JiaSuSet/plane/Panel/Panel2/Toggle1");
        game.Click(TextId.Ok);
        // The conditions are tried only between rounds, so play can pass lastDay: with lastDay 95,
        // a round begun on day 90 runs to day 100.
        while (!isDone() && Hotel.Day < lastDay && !game.IsOnTitleMenu)
        {
            Recruit();
            Build();
            LetTimeRun(Hotel.Day + DaysBetweenRounds);
        }
    }

    private void LetTimeRun(int day)
    {
        game.ClickPath("FuncUI/top/run");
        game.RunUntil(() =>
        {
            // Dialogs are answered inside the condition, until none is left, before the day is
            // compared.
            while (game.IsAsking)
            {
                Answer();
            }

            return Hotel.Day >= day;
        });
        game.ClickPath("FuncUI/top/run");
    }

    private void Answer()
    {
        Seen.Add(game.DialogText ?? "");
        string[] offered = [.. game.Controls.Select(control => control.TryFind<Label>("Text")?.Text ?? "")];
        // The order of Preferences decides, not the order on screen: if Agree and Pay are both
        // offered, Pay is chosen.
        string? choice = Preferences.Select(text => text.Text()).FirstOrDefault(offered.Contains);
        // After a choice that the money did not cover, the same dialog would get the same answer
        // again and again, so it is dismissed instead.
        if (choice is null || game.Toast == TextId.InsufficientFunds.Text())
        {
            game.Dismiss();
            return;
        }

        game.Click(choice);
        if (AdsManager.Instance.BlocksPointer)
        {
            game.WatchVideo();
            game.Frames(Stage.FramesPerSecond);
        }
    }

    private void Recruit()
    {
        // Copied to a list, so the same departments are used throughout, whatever the clicks
        // change. A load of 0.9 gets a department listed, but only 0 or a load above 1 makes the
        // need urgent below.
        List<DepInfo> shortHanded = [.. Hotel.OpenDepartments.Where(department => department.GetTired() is 0 or > ComfortableLoad)];
        if (shortHanded.Count == 0)
        {
            return;
        }

        game.Click("招聘", "全部");
        game.Click([.. shortHanded.Select(department => department.GetName())]);
        ConfirmIfPossible("ZhaoPingUI/one/btn1");
        game.Click("全部");
        ConfirmIfPossible("ZhaoPingUI/one/btn2");
        bool isUrgent = shortHanded.Any(department => department.GetTired() is 0 or > 1);
        foreach (ZhaoPingType type in new[] { ZhaoPingType.ZhaoPingType_xuexiao, ZhaoPingType.ZhaoPingType_shehui })
        {
            ZhaoPinInfo channel = Hotel.ZhaoPinManager.Channel(type);
            // The money is read again for each channel, so what the first one cost counts against
            // the second.
            if (isUrgent && channel.Time == 0 && Hotel.HotelMoney > 3 * channel.GetCost())
            {
                game.Click(channel.GetName(), TextId.Ok.Text());
            }
        }

        game.Click("返回");
    }

    private void ConfirmIfPossible(string path)
    {
        // With the button disabled, the click on OK is skipped along with it.
        if (game.Find<Button>(path).Interactable)
        {
            game.ClickPath(path);
            game.Click(TextId.Ok);
        }
    }

    private void Build()
    {
        game.Click("房间");
        // The highest prices come first, so those rooms have first call on Spare.
        foreach (RoomInfo room in Hotel.OpenRooms.Where(room => room is { UpgradeTime: 0, ExpandTime: 0 }).OrderByDescending(room => room.Price))
        {
            Improve(room);
        }

        DepInfo security = Hotel.Department(DepType.DepType_baoan);
        if (!security.IsOpen && Hotel.HotelLvl >= security.GetUnLockLvl() && Spare > 2 * security.GetUnLockCost())
        {
            game.Click("部门");
            game.ClickRow("DepartmentUI/Scroll View", department => department == security, "noopen/btn");
            game.Click(TextId.Ok);
        }

        game.Click("首页");
    }

    private void Improve(RoomInfo room)
    {
        room.GetUpgradeFinalCost(out long upgrade, out _);
        room.GetExpandFinalCost(out long tenRooms, out _, 10);
        // With 250,000 to spare and ten rooms at 100,000, this gives 2. A negative Spare gives
        // zero or less, which rules out expansion.
        int tens = (int)Math.Min(3, Spare / tenRooms);
        if (room.Level < BestRoomLevel && upgrade < Spare)
        {
            game.ClickRow("RoomUI/Scroll View", row => row == room, "Panel/btn1");
            game.Click(TextId.UpgradeDirectly);
        }
        else if (room.Level >= BestRoomLevel && tens > 0 && Hotel.Rooms.Sum(other => other.RoomCount + other.ExpandCount) < RoomsWanted)
        {
            game.ClickRow("RoomUI/Scroll View", row => row == room, "Panel/btn2");
            // Counting starts from the minimum, whatever number was set before; with tens at 2 the
            // clicks are +10, +10 and -1.
            game.Click(["最小", .. Enumerable.Repeat("+10", tens), "-1", TextId.ExpandDirectly.Text()]);
        }
    }
}
