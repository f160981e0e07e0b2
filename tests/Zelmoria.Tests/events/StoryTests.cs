/*
 * Checks events that run as longer stories: video offers, the star review, the concert and the
 * epidemic. Most tests prepare a save file with the event queued, step through days and dialogs
 * with scripted draws, and compare money, reputation, star level or guest rate. The review builds
 * a hotel that just qualifies and spoils one requirement at a time, while the concert and epidemic
 * tests follow one event object over several days.
 */
namespace Zelmoria.Tests.Events;

public class StoryTests : EventTest
{
    /// <summary>
    /// The reward draws are taken only after the video. In the first row the offer runs from 5% to
    /// 10% of 5,000,000, and a draw of 0.5 gives the midpoint, 375,000. The last row pays too but
    /// does not raise the count of videos watched.
    /// </summary>
    public static TheoryData<GameEventType, object[], string, TextId, object[], string, int, int, int> Offers => new()
    {
        { GameEventType.event_palyAds, [0.5f, R(0, 8, 0)], "( ¥250,000 ~ ¥500,000 )", TextId.GetByVideo, [], "获得 ¥375,000 资金", 375_000, 0, 1 },
        { GameEventType.event_zanzhu, [1f], "「¥333,333」～「¥500,000」", TextId.Ok, [R(0, 100, 39)], "获得赞助「¥500,000」,声望「2」点", 500_000, 2, 1 },
        { GameEventType.event_tobrinBirthday, [R(0, 26, 0)], "「¥500,000」", TextId.GetByVideo, [R(0, 100, 69)], "获得Tobrin的生日大红包「¥500,000*2」！", 1_000_000, 0, 1 },
        { GameEventType.event_yuyue, [], "「8000000」", TextId.GladlyAccept, [R(0, 100, 30)], "获得Tobrin的大礼包「¥488,880*1」！", 488_880, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void AnOfferPaysOnlyForAWatchedVideoAndDoesNotComeBackWhenDeclined(
        GameEventType type, object[] draws, string words, TextId button, object[] rewardDraws, string news, int money, int reputation, int videosCounted)
    {
        // Prepares the hotel again with a new event, so the declined and the accepted run start
        // from the same state.
        void Offer()
        {
            game.Prepare(file => file.Day(1).Stars(2).Money(5_000_000).Queue(Queue.CreatGameEventByType(type)!));
            Pass(draws);
            Assert.Contains(words, game.DialogText);
        }

        Offer();
        // Skipping the video and then closing the dialog must pay nothing and still end the event.
        game.Click(button.Text(), "跳过");
        game.Frames(Stage.FramesPerSecond);
        game.ClickPath("PopBox/plane/close");
        Assert.Equal((5_000_000, true), (Hotel.HotelMoney, IsOver));

        Offer();
        Watch(button, rewardDraws);
        Assert.Equal((news, news, false, true), (game.Toast, Report[^1], game.IsAsking, IsOver));
        Assert.Equal(((5_000_000 + money, 100 + reputation), videosCounted), (Standing, Achievements.GetPlayAdsCount()));
    }

    [Fact]
    public void AnAdvertOfferForAVeryRichHotelPaysWithinTheRangeItShows()
    {
        const long Money = 10_000_000_000_000;
        game.Prepare(file => file.Day(1).Stars(2).Money(Money).Queue(new PlayAdsEvent(1)));
        Pass(1f, R(0, 8, 0));
        // The amounts show single precision: 10,000,000,000,000 becomes 9,999,999,827,968, of
        // which 5% and 10% are the two bounds. The payment has to use the same arithmetic, or a
        // draw of 1 would land outside the range shown.
        Assert.Contains("( ¥499,999,991,398 ~ ¥999,999,982,796 )", game.DialogText);
        Watch(TextId.GetByVideo);
        Assert.Equal(("获得 ¥999,999,982,796 资金", Money + 999_999_982_796), (game.Toast, Hotel.HotelMoney));
    }

    /// <summary>
    /// The review can skip levels: 5 leads to 8, and 8 to 10. The department named is the one whose
    /// closing must prevent the promotion, and null means none is tested.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 2_000_000, 50, 0, null)]
    [InlineData(2, 3, 15_000_000, 100, 0, DepType_baoan)]
    [InlineData(3, 4, 100_000_000, 200, 0, DepType_canyin)]
    [InlineData(4, 5, 300_000_000, 500, 10, DepType_kangle)]
    [InlineData(5, 8, 1_000_000_000, 3000, 50, DepType_kangle)]
    [InlineData(8, 10, 10_000_000_000, 2100, 2000, null)]
    public void TheReviewPromotesAHotelThatJustMeetsEveryRequirement(int from, int to, long money, int rooms, int suites, DepType? needed)
    {
        void Meets(SlotFile file)
        {
            // Later calls for the same room type or department replace earlier ones, which the
            // steps below and the shortfalls rely on.
            file.Stars(from).Reputation(100).Money(money).OwnEverything().Staff(DepType_kefang, 2 * rooms - 15);
            Array.ForEach(Enum.GetValues<RoomType>()[..^1], type => file.Rooms(type, 1, level: 10));
            Array.ForEach(Enum.GetValues<DepType>()[..^1], type => file.Department(type, ("isopen", 1), ("level", 10)));
            // The 7 stands for the single rooms of the other types placed above, so the total
            // comes to exactly the required number: for 50 rooms without suites, 43 + 7.
            file.Rooms(RoomType_danrenjian, rooms - suites - 7, level: 10).Rooms(RoomType_zongtongfang, suites, level: 10);
        }

        // Each entry undoes one requirement and leaves the rest met; null marks a requirement that
        // the level does not have and is filtered out below. Where a suite is taken away, a second
        // room of another type keeps the total unchanged, so only the suite count can fail.
        Action<SlotFile>?[] shortfalls =
        [
            file => file.Money(money - 1),
            from < 8 ? file => file.Rooms(RoomType_danrenjian, rooms - suites - 8, level: 10) : file =>
                file.Root.SetAttributeValue("carinfo", "1111111111"),
            needed is { } department ? file => file.Department(department, ("isopen", 0)) : null,
            suites > 0 ? file => file.Rooms(RoomType_zongtongfang, suites - 1, level: 10).Rooms(RoomType_jiejing, 2, level: 10) : null,
            from == 5 ? file => file.Staff(DepType_caiwu, 4) : null,
            from == 5 ? file => file.Rooms(RoomType_jiejing, 1, level: 9) : null,
            from == 5 ? file => file.Department(DepType_caiwu, ("level", 9)) : null,
        ];
        foreach (Action<SlotFile> shortfall in shortfalls.OfType<Action<SlotFile>>())
        {
            // Adding the delegates runs Meets first and the shortfall second, so the shortfall
            // overrides what Meets wrote.
            Given(new UpdateStarEvent(297), Meets + shortfall);
            Pass();
            Assert.Equal(TextId.NotPromoted.Text(), game.DialogText);
            Conclude();
        }

        Given(new UpdateStarEvent(297), Meets);
        Pass();
        Assert.StartsWith($"恭喜升级为「{LgManager.GetHotelLvlStr(to)}」级「海景酒店」", game.DialogText);
        Conclude(TextId.Ok, R(1, 10, 9));
        // A reputation of 100 gains 20 and the draw of 9, giving 129.
        Assert.Equal((to, 129), (Hotel.HotelLvl, Hotel.HotelShengWang));
        game.Click("评级");
        // The rating screen must tick the levels up to the one reached; for 8 these are 2, 3, 4, 5
        // and 8.
        Assert.Equal(new[] { 2, 3, 4, 5, 8, 10 }.Where(stars => stars <= to), game.Find<Node>("OtherUI/list0/content/elm0").Children.Skip(1)
            .Where(block => block.Find("ok").Active).Select(block => int.Parse(block.Name)));
    }

    [Fact]
    public void APromotionNeverLowersReputationAndTenStarsHaveNoReview()
    {
        Given(new UpdateStarEvent(297), file => file.Stars(1).Reputation(-500).Rooms(RoomType_danrenjian, 50));
        Pass();
        Conclude(TextId.Ok, R(1, 10, 1));
        // A negative reputation gains only the draw of 1. A share of -500 would otherwise pull it
        // down.
        Assert.Equal(-499, Hotel.HotelShengWang);

        Given(new UpdateStarEvent(297), file => file.Stars(10));
        Assert.Equal((false, true), (Pass(), IsOver));
    }

    [Fact]
    public void AConcertKeepsItsPerformerAcrossALoadAndFillsTheSameDaysRooms()
    {
        // The event is announced on day 3 and the concert takes place on day 9.
        Given(new YanChangHuiEvent(3, 9));
        Pass(R(0, 12, 4));
        Assert.Equal(EventTextId.ConcertAnnounced.Text(1, 9, LgManager.mingxin[4]), game.DialogText);
        Press(TextId.Ok);
        // The performer was drawn at the announcement, so after loading the name must come from
        // the save and not from a new draw.
        SaveAndLoad();
        game.RunToDay(10);
        Assert.Contains(EventTextId.ConcertDay.Text(LgManager.mingxin[4]), Report);
        Assert.All(Hotel.OpenRooms, room => Assert.Equal(1, room.GetUseRoomRateByDay(9)));
        Assert.Equal((1, false), (Hotel.GetExternKeLiuLiangRate(), Queue.Events.OfType<YanChangHuiEvent>().Any()));
    }

    [Theory]
    [InlineData(0, EventTextId.ConcertUnderstaffed)]
    [InlineData(5, EventTextId.ConcertDuringUpgrade)]
    public void AConcertThatIsTurnedAwayMakesTheHeadlines(int staff, EventTextId story)
    {
        Given(new YanChangHuiEvent(3, 5), file => file.CoreStaff(staff));
        // The rooms are under upgrade in both rows, so the first row also shows that missing staff
        // is reported ahead of the upgrade.
        Hotel.OpenRooms.ToList().ForEach(room => room.BeginUpgrade(isPalyAds: false));
        Pass(R(0, 12, 0));
        Press(TextId.Ok);
        SkipTo(5);
        Pass();
        Assert.Equal((story.Text(), 90), (game.DialogText, Hotel.HotelShengWang));
        Press(TextId.Ok);
        SkipTo(6);
        Pass();
        Conclude(TextId.UhWell);
        // Turning the concert away costs 10 reputation on its day, and the headlines a day later
        // add 30 and triple the guest rate.
        Assert.Equal((120, 3), (Hotel.HotelShengWang, Hotel.GetExternKeLiuLiangRate()));
    }

    /// <summary>
    /// Sharing costs 90,000 here. With exactly that the money drops to 0 and reputation gains 12;
    /// with one less the dialog stays open, and the refusal costs 9.
    /// </summary>
    [Theory]
    [InlineData(90_000, 0, 112)]
    [InlineData(89_999, 89_999, 91)]
    public void TheEpidemicTellsItsStoryAndEmptiesTheRoomsFromItsSixteenthDay(long money, long moneyLeft, int reputation)
    {
        Given(new XinGuanEvent(1), file => file.Money(money));
        (List<int> news, List<int> empty) = ([], []);
        for (; Hotel.Day <= 95; Hotel.NextDay())
        {
            // Reset daily, so that a rate of 0.3 read below was set by this day's pass and not
            // left from the day before.
            Hotel.GetHotelInfo().keliuAddRate = 1;
            if (Pass(Hotel.Day == 20 ? [R(5, 10, 9)] : []))
            {
                news.Add(Hotel.Day);
                Press(Hotel.Day == 20 ? TextId.ShareTheStorm : TextId.Ok, Hotel.Day == 20 && moneyLeft == 0 ? [R(8, 13, 12)] : []);
            }

            // Reached when sharing could not be paid, since the question is then still open.
            if (game.IsAsking)
            {
                Press(TextId.Refuse, R(5, 10, 9));
            }

            empty.AddRange(Hotel.GetExternKeLiuLiangRate() == 0.3f ? [Hotel.Day] : []);
        }

        Assert.Equal([1, 6, 15, 17, 20, 90], news);
        // Covers 75 days from 16 on, so day 90 is the last with few guests.
        Assert.Equal(Enumerable.Range(16, 75), empty);
        Assert.Equal((moneyLeft, reputation), Standing);
    }
}
