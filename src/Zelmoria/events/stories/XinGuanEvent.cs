/*
 * Runs by its own count of days: Update lowers the guest flow from day 16 on, shows news on fixed
 * days, and asks for a donation on day 20. Answers only close their box, since Update itself marks
 * the event done on day 90. The donation is drawn when asked for and kept in tempMoney until the
 * answer.
 */
namespace Zelmoria.Events;

/// <summary>The epidemic: ninety days, most of them with few guests.</summary>
public sealed class XinGuanEvent(int beginDay = 0) : GameEvent(GameEventType.event_xinguan, beginDay, OpenEnded, EventPriority.high)
{
    /// <summary>The year at whose end it begins.</summary>
    public const int Year = 2;

    private const int FirstEmptyDay = 16;
    private const int DonationDay = 20;
    private const int LastDay = 90;
    private const float GuestFlow = 0.3f;

    /// <summary>The donation asked for.</summary>
    private int tempMoney;

    public override bool Update(int day)
    {
        int eventDay = GetWhatDay(day);
        if (eventDay >= FirstEmptyDay)
        {
            // This comes before the news and does not depend on it, so days without a box have few
            // guests too, and so does day 90.
            Hotel.AddKeLiuLiangRate(GuestFlow);
        }

        IsDone = eventDay == LastDay;
        PopBoxInfo? news = eventDay switch
        {
            1 => News(TextId.EpidemicFirstCases),
            6 => News(TextId.EpidemicNamed),
            15 => News(TextId.EpidemicEmptyStreets),
            17 => News(TextId.EpidemicReminder),
            DonationDay => AskForDonation(),
            LastDay => News(TextId.EpidemicOver),
            _ => null,
        };
        news?.Show();
        // True only on days that show a box.
        return news is not null;
    }

    private static PopBoxInfo News(TextId text) => Dialog.Notice(text.Text(), BoxClick1);

    private static int BoxClick1(int type) => DialogResult.Close;

    private PopBoxInfo AskForDonation()
    {
        // Drawn in whole tens of thousands: a 7 asks for 70,000. The field makes the answer charge
        // the sum that was quoted.
        tempMoney = Rng.Range(5, 10) * 10_000;
        return Dialog.Ask(TextId.EpidemicDonationQuestion.Text(tempMoney.AsMoney()), BoxClick2, TextId.ShareTheStorm, TextId.Refuse);
    }

    private int BoxClick2(int type)
    {
        if (type != 0)
        {
            // Drawn once into a variable, so that the message and the change in reputation agree.
            int lost = Rng.Range(5, 10);
            Toast.Error(TextId.ReputationDown.Text(lost));
            Hotel.AddShengWang(-lost);
            return DialogResult.Close;
        }

        // A donation that cannot be paid earns no reputation and is not treated as a refusal.
        if (!Hotel.DeductMoney(tempMoney))
        {
            return Dialog.CannotAfford();
        }

        int gained = Rng.Range(8, 13);
        Hotel.AddShengWang(gained);
        Toast.Good(TextId.ReputationUp.Text(gained));
        return DialogResult.Close;
    }
}
