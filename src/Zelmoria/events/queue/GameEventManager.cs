using System.Xml;
using static Zelmoria.Events.GameEventType;

namespace Zelmoria.Events;

/// <summary>The event queue.</summary>
public sealed partial class GameEventManager : IGameManager
{
    private readonly List<GameEvent> gameEventList = [];

    public IReadOnlyList<GameEvent> Events => gameEventList;

    /// <summary>Whether the current day has been settled; the settlement ends by queueing the step to the next day.</summary>
    public bool IsTodaySettled => gameEventList.Exists(queued => queued is NextDayEvent { IsDone: false });

    public void InitInfo()
    {
    }

    public void AddGameEvent(GameEvent gameevent) => gameEventList.Add(gameevent);

    public void AddDailySettlementEvent()
    {
        Hotel.AddTimeReport();
        AddGameEvent(new DailySettlementEvent(Hotel.Day));
        Log.Info($"放入每日更新事件：第{Hotel.Day}天");
    }

    public void AddNextDayEvent() => AddGameEvent(new NextDayEvent(Hotel.Day));

    public void RemoveGameEvent(GameEvent gameevent) => gameEventList.Remove(gameevent);

    public GameEvent? TopGameEvent() => gameEventList.FirstOrDefault();

    public void RemoveAllEvent() => gameEventList.Clear();

    /// <summary>One pass: steps the events by priority until one takes the turn. False when none did, or the day has ended.</summary>
    public bool UpdateEvent(int day)
    {
        RemoveDone();

        // A snapshot: events that are added during the pass wait for the next one.
        List<GameEvent> order = [.. gameEventList.OrderByDescending(queued => queued.Priority)];
        GameEvent? fired = order.Find(queued => !queued.IsDone && queued.Step(day));
        if (fired is not null)
        {
            TimeInfo today = Hotel.GetTimeInfo();
            Log.Info($"更新事件：<{today.year}-{today.month}-{today.day}> = {Hotel.Day} -eventtype:{fired.EventType}");
        }

        RemoveDone();
        return fired is { EventType: not event_nextday };
    }

    /// <summary>An event of a type, ready to be read from a save; null when the type has no class.</summary>
    public GameEvent? CreatGameEventByType(GameEventType type) => type switch
    {
        event_null => new GameEvent(),
        event_payoff => new PayoffEvent(),
        event_tips => new TipsEvent(),
        event_pause => new PauseEvent(),
        event_nextday => new NextDayEvent(),
        event_dailySettlement => new DailySettlementEvent(),
        event_baohufei => new BaohufeiEvent(),
        event_chafangshijian => null,
        event_leaveJob => new LeaveJobEvent(),
        event_palyAds => new PlayAdsEvent(),
        event_yanchanghui => new YanChangHuiEvent(),
        event_nopeopleTips => new NoPeopleEvent(),
        event_peichang => new PeiChangEvent(),
        event_xingzhengbu => new XingZhengBuEvent(),
        event_caiwubu => new CaiWuBuEvent(),
        event_gongchengbu => new GongChengBuEvent(),
        event_kefangbu => new KeFangBuEvent(),
        event_pelmora => new PelmoraEvent(),
        event_unlockcanyinbu => new UnlockCanYinBuEvent(),
        event_unlockkanglebu => new UnlockKanLeBuEvent(),
        event_updateStar => new UpdateStarEvent(),
        event_xinguan => new XinGuanEvent(),
        event_tobrinBirthday => new TobrinBirthdayEvent(),
        event_otherBirthday => new OtherBirthdayEvent(),
        event_nianzhongjiang => new NianZhongJiangEvent(),
        event_dong3 => new DongEvent(),
        event_yuyue => new YuYueEvent(),
        event_tuixiu => new TuiXiuEvent(),
        event_qinglvdongj => new QingLvEvent(),
        event_zanzhu => new ZanZhuEvent(),
        event_huaiyuangong => new HuaiYuanGongEvent(),
        _ => UnknownType(),
    };

    /// <summary>
    /// Not the factory: it answers null for every type and nothing calls it, but the queue has always had it.
    /// <see cref="CreatGameEventByType"/> reads the saves, and a new event goes there.
    /// </summary>
    public GameEvent? CreateEvent(GameEventType eventType) => null;

    /// <summary>Events that are done are left out: the file has no done flag, so they would fire again.</summary>
    public string Save() => Xml.Lines(
        "<gameeventlist> \n",
        gameEventList.Where(queued => !queued.IsDone).Select(queued => queued.Save()),
        "</gameeventlist>").Joined();

    public void Open(XmlElement gameeventListElm)
    {
        gameEventList.Clear();
        foreach (XmlElement entry in gameeventListElm.Elements())
        {
            GameEvent loaded =
                CreatGameEventByType((GameEventType)entry.Int("type")) ?? throw new XmlException("An event's type is unknown.");
            loaded.Open(entry);
            AddGameEvent(loaded);
        }
    }

    private static GameEvent? UnknownType()
    {
        Log.Error("error event");
        return null;
    }

    private void RemoveDone() => gameEventList.RemoveAll(queued => queued.IsDone);
}
