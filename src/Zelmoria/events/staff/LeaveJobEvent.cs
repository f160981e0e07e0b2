/*
 * Update has Hotel fill leaveList, ends quietly if nobody leaves, and otherwise announces how many
 * go; Details opens the list, and the other answer finishes the event.
 */
namespace Zelmoria.Events;

/// <summary>The month's resignations.</summary>
public sealed class LeaveJobEvent(int beginDay = 0) : GameEvent(GameEventType.event_leaveJob, beginDay)
{
    private readonly List<PeopleInfo> leaveList = [];

    public override bool Update(int day)
    {
        Hotel.LeaveJobEvent(leaveList);
        if (leaveList.Count == 0)
        {
            return EndQuietly();
        }

        Dialog.Ask(EventTextId.Resignations.Text(leaveList.Count), BoxClick, TextId.Details, TextId.Ok).Show();
        return true;
    }

    private int BoxClick(int type) => type == 0 ? Dialog.ListPeople(leaveList, TextId.Leavers) : Finish();
}
