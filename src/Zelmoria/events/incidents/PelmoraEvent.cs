/*
 * Runs a recurring visit whose price grows with comeSize. Help keeps the event queued until help
 * is given on the fifth visit or later. Beat draws one of three endings, which are the end of the
 * game, revenge or a donation, and the button of each dialog finishes the event. Just the two
 * counts are saved, as Update works out helpMoney at each step.
 */
namespace Zelmoria.Events;

/// <summary>A begging visitor who comes back every few days, asking for more each time.</summary>
public sealed class PelmoraEvent(int beginDay = 0) : GameEvent(GameEventType.event_pelmora, beginDay, OpenEnded)
{
    private const int DaysBetweenVisits = 4;
    private const int LastVisit = 5;
    private const int FatalPercent = 4;
    private const int HelpsToEarnRemorse = 2;
    private const int RemorsePercent = 90;
    private const int Donation = 8888;

    /// <summary>Her visits so far.</summary>
    private int comeSize;
    private long helpMoney;
    private int helpCount;

    public override bool Update(int day)
    {
        helpMoney = 1000 + 500L * comeSize;
        // False keeps the event queued to try again tomorrow, so a visit that the hotel can't
        // afford waits for a later day divisible by 4.
        if (day % DaysBetweenVisits != 0 || Hotel.HotelMoney < helpMoney)
        {
            return false;
        }

        // Counted before the dialog opens, so Help sees 5 during the fifth visit, which asks for
        // 1000 + 500 * 4 = 3000.
        EventTextId story = comeSize++ == 0 ? EventTextId.VisitorFirstVisit : EventTextId.VisitorReturns;
        Dialog.Ask(story.Text(helpMoney.AsMoney()), BoxClick1, TextId.GiveHelp, TextId.GiveBeating).WithMoney().Show();
        return true;
    }

    public override string SaveOther() => Xml.Format($"""comesize="{comeSize}" helpcount="{helpCount}" """);

    public override void OpenOther(XmlElement elm) => (comeSize, helpCount) = (elm.Count("comesize"), elm.Count("helpcount"));

    private int BoxClick1(int type) => type switch
    {
        0 => Help(),
        1 => Beat(),
        _ => DialogResult.Close,
    };

    private int Help()
    {
        Hotel.DeductMoney2(helpMoney);
        helpCount++;
        return comeSize >= LastVisit ? Finish() : DialogResult.Close;
    }

    private int Beat()
    {
        if (Rng.Percent() < FatalPercent)
        {
            Game.TurnBased.IsPAUSE = true;
            Achievements.AddFeiQiuCount();
            // Written at once because GameOver leaves the game unsaved.
            Achievements.Save();
            return Dialog.Ask(EventTextId.VisitorKilled.Text(), BoxClick2, TextId.AmIUnlucky).WithMoney().FollowUp();
        }

        // Fewer than two helps bring revenge without a second draw. From two on, about 90 percent
        // of the beatings that get this far end in remorse.
        if (helpCount < HelpsToEarnRemorse || Rng.Percent() >= RemorsePercent)
        {
            long loss = Hotel.DeductMoney2(Rng.Range(10_000, 20_000));
            return Dialog.Notice(EventTextId.VisitorRevenge.Text(loss.AsMoney()), BoxClick4)
                .WithMoney().FollowUp(reputation: -Rng.Range(1, 3));
        }

        return Dialog.Ask(EventTextId.VisitorRemorse.Text(Donation.AsMoney()), BoxClick3, TextId.ThanksBoss)
            .WithMoney().FollowUp(reputation: +1);
    }

    private int BoxClick2(int type) => GameOver();

    private int BoxClick3(int type)
    {
        Hotel.AddMoney(Donation);
        Toast.Good(TextId.FundsIncreased.Text(Donation.AsMoney()));
        return Finish();
    }

    private int BoxClick4(int type) => Finish();
}
