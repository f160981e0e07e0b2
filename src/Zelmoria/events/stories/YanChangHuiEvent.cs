/*
 * Update acts on three days: it announces the concert on the first, gives it on the last, and
 * brings a headline the day after. If the hotel can take guests, answering the concert notice
 * finishes the event, so the headline comes only after the crowd was turned away. The performer is
 * drawn on the first day and saved with the event, because the concert day names the same one.
 */
namespace Zelmoria.Events;

/// <summary>A concert nearby, announced on the begin day and given on the end day. Turning the crowd away makes the news.</summary>
public sealed class YanChangHuiEvent(int beginDay = 0, int endDay = 0)
    : GameEvent(GameEventType.event_yanchanghui, beginDay, endDay, EventPriority.high)
{
    private const float ConcertGuestFlow = 2;
    private const float HeadlineGuestFlow = 3;
    private const int TurnedAwayReputation = -10;
    private const int HeadlineReputation = 30;

    /// <summary>The performer.</summary>
    private string mingxin = "";

    public override bool Update(int day)
    {
        int eventDay = GetWhatDay(day);
        // The announcement is tested first, so a concert needs a duration of at least two days to
        // be both announced and given.
        if (eventDay == 1)
        {
            mingxin = LgManager.RandomMingXin();
            TimeInfo date = GlobaleData.GetTimeInfo(EndDay);
            Dialog.Notice(EventTextId.ConcertAnnounced.Text(date.month, date.day, mingxin), BoxClick1).Show();
        }
        else if (eventDay == GetDuration())
        {
            GiveConcert();
        }
        else if (eventDay == GetDuration() + 1)
        {
            Dialog.Ask(EventTextId.ConcertHeadline.Text(Hotel.GetHotleName2()), BoxClick4, TextId.UhWell)
                .Titled(TextId.HeadlineNews).Show();
        }
        else
        {
            // On the days between there is nothing to show.
            return false;
        }

        return true;
    }

    /// <summary>
    /// The name is escaped because it is written inside a quoted XML attribute, which OpenOther
    /// reads back.
    /// </summary>
    public override string SaveOther() => $"mingxin=\"{Xml.Escape(mingxin)}\"";

    public override void OpenOther(XmlElement elm) => mingxin = elm.GetAttribute("mingxin");

    private static int BoxClick1(int type) => DialogResult.Close;

    private static int BoxClick3(int type) => DialogResult.Close;

    private void GiveConcert()
    {
        bool isStaffed = Hotel.GetIsCanCheckIn();
        // Both staff and a usable room are needed. With enough staff but no room, the notice
        // speaks of the upgrade; otherwise it speaks of the lack of staff.
        if (isStaffed && Hotel.GetCurCanUseRoomNum() > 0)
        {
            Dialog.Notice(EventTextId.ConcertDay.Text(mingxin), BoxClick2).Show();
        }
        else
        {
            Dialog.Notice((isStaffed ? EventTextId.ConcertDuringUpgrade : EventTextId.ConcertUnderstaffed).Text(), BoxClick3).Show();
            // The penalty applies as soon as the notice is shown, and BoxClick3 merely closes it,
            // which keeps the event alive for the headline.
            Hotel.SWJiangChange(TurnedAwayReputation);
        }
    }

    private int BoxClick2(int type)
    {
        Hotel.AddKeLiuLiangRate(ConcertGuestFlow);
        return Finish();
    }

    private int BoxClick4(int type)
    {
        Toast.Good(TextId.ReputationUp.Text(HeadlineReputation));
        Hotel.AddShengWang(HeadlineReputation);
        Hotel.AddKeLiuLiangRate(HeadlineGuestFlow);
        return Finish();
    }
}
