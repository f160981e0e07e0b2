/*
 * Update has Hotel fill badlist with the slackers and asks the player about them, or ends quietly
 * when there are none. Firing and keeping both go through Conclude, which applies its consequence
 * to each slacker in turn and then shows a notice that finishes the event when answered. The list
 * is shared by all steps, so price, details and consequences concern the same people.
 */
namespace Zelmoria.Events;

/// <summary>A slacking employee: fire them, or watch the habit spread.</summary>
public sealed class HuaiYuanGongEvent(int beginDay = 0) : GameEvent(GameEventType.event_huaiyuangong, beginDay)
{
    private readonly List<PeopleInfo> badlist = [];

    public override bool Update(int day)
    {
        Hotel.HuaiYuanGongEvent(badlist);
        if (badlist.Count == 0)
        {
            return EndQuietly();
        }

        string question = EventTextId.SlackerFound.Text(GetFireMoney().AsMoney());
        Dialog.Ask(question, BoxClick, TextId.DismissSlacker, TextId.KeepSlacker, TextId.Details).Show();
        return true;
    }

    private static void Demoralise(DepInfo department, PeopleInfo slacker)
    {
        department.GetPeopleList(out List<PeopleInfo> colleagues);
        // A draw that hits the slacker is spent without effect, so fewer colleagues may suffer
        // than there are draws. Removal keeps anyone from being hit twice, and the loop stops at
        // one person, who may be the slacker.
        for (int draws = Rng.Range(1, 4); draws > 0 && colleagues.Count >= 2; draws--)
        {
            PeopleInfo colleague = Rng.Pick(colleagues);
            if (colleague != slacker)
            {
                colleague.Loyal -= Rng.Range(2, 6);
                colleagues.Remove(colleague);
            }
        }
    }

    private long GetFireMoney() => badlist.Total(slacker => slacker.FireWages(out _));

    private int BoxClick(int type) => type switch
    {
        0 => Fire(),
        2 => Dialog.ListPeople(badlist, TextId.StaffList),
        _ => Conclude(EventTextId.SlackerKept, Demoralise),
    };

    private int Fire()
    {
        // Payment comes before any dismissal, so a player who cannot pay keeps the whole staff.
        if (!Hotel.DeductMoney(GetFireMoney()))
        {
            return Dialog.CannotAfford();
        }

        Toast.Good(TextId.SlackerDismissed.Text());
        return Conclude(EventTextId.SlackerFired, (department, slacker) => department.DelPeople(slacker));
    }

    private int Conclude(EventTextId story, Action<DepInfo, PeopleInfo> consequence)
    {
        foreach (PeopleInfo slacker in badlist)
        {
            if (Hotel.GetDepartInfo(slacker.DepType) is { } department)
            {
                consequence(department, slacker);
            }
        }

        return Dialog.Notice(story.Text(), BoxClick2).FollowUp();
    }

    private int BoxClick2(int type) => Finish();
}
