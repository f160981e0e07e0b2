/*
 * Offers the staff a bonus of a chosen number of monthly wages. Update sums the wages, and the
 * stepper rewrites the offer through GetNianZhongJiangDes, which also stores the number in month.
 * BoxClick then charges that number, turns answer and year into an Outcome, and uses it for
 * loyalty, reputation and the reaction shown. Text and payment both rest on money and month, so
 * the player pays what was last quoted.
 */
namespace Zelmoria.Events;

/// <summary>The year-end bonus. In the year of the epidemic the staff expect less, and are the more grateful.</summary>
public sealed class NianZhongJiangEvent(int beginDay = 0) : GameEvent(GameEventType.event_nianzhongjiang, beginDay)
{
    /// <summary>One month's wages of the whole staff.</summary>
    private long money;

    /// <summary>The months of wages chosen as the bonus.</summary>
    private int month;

    private enum Outcome
    {
        PaidInEpidemic,
        Paid,
        RefusedInEpidemic,
        Refused,
    }

    /// <summary>
    /// Evaluated anew at each use and limited to open departments, so the same rule decides whose
    /// wages count and whose loyalty changes.
    /// </summary>
    private static IEnumerable<PeopleInfo> Staff => Hotel.OpenDepartments.SelectMany(department => department.People);

    public override bool Update(int day)
    {
        GetNianZhongJiangMoney();
        // With nobody on the payroll there is nothing to offer, and the year passes without a
        // dialog.
        if (money == 0)
        {
            return EndQuietly();
        }

        Dialog.Ask(GetNianZhongJiangDes(1), BoxClick, TextId.PayBonus, TextId.Refuse)
            .WithMoney().WithStepper(ExpendNumClick).Unreported().Show();
        return true;
    }

    /// <summary>Sums the staff's monthly wages.</summary>
    private void GetNianZhongJiangMoney() => money = Staff.Total(person => person.GetWages());

    /// <summary>Chooses the number of months, and returns the offer for it.</summary>
    private string GetNianZhongJiangDes(int m)
    {
        month = m;
        return TextId.BonusQuestion.Text(m, money.Times(m).AsMoney());
    }

    private int ExpendNumClick(int num) => Dialog.Rewrite(GetNianZhongJiangDes(num));

    private int BoxClick(int type)
    {
        bool pays = type == 0;
        // A failed payment returns before loyalty, reputation or the report is touched.
        if (pays && !Hotel.DeductMoney(money.Times(month)))
        {
            return Dialog.CannotAfford();
        }

        (Outcome outcome, TextId reaction) = (pays, Hotel.GetTimeInfo().year == XinGuanEvent.Year) switch
        {
            (true, true) => (Outcome.PaidInEpidemic, TextId.BonusPaidInEpidemic),
            (true, false) => (Outcome.Paid, TextId.BonusPaid),
            (false, true) => (Outcome.RefusedInEpidemic, TextId.BonusRefusedInEpidemic),
            (false, false) => (Outcome.Refused, TextId.BonusRefused),
        };
        NianZhongJiangResult(outcome);
        // Refusing in the epidemic year leaves reputation alone; a refusal in another year costs
        // more the more stars the hotel has.
        if (outcome != Outcome.RefusedInEpidemic)
        {
            Hotel.SWJiangChange(outcome switch
            {
                Outcome.PaidInEpidemic => +2,
                Outcome.Paid => +1,
                _ => -Rng.Range(Stars, 2 * Stars + 1),
            });
        }

        // Passing the current month back in leaves the choice unchanged and yields the text of the
        // offer as last shown.
        Hotel.AddReport(GetNianZhongJiangDes(month));
        return Dialog.Notice(reaction.Text(), BoxClick2).WithMoney().FollowUp();
    }

    /// <summary>Changes everyone's loyalty. A small bonus still disappoints a few.</summary>
    private void NianZhongJiangResult(Outcome type)
    {
        foreach (PeopleInfo person in Staff)
        {
            // Each person is drawn for separately. Three months bring a contented person 3 points
            // in a normal year, capped at 10, and 6 in the epidemic, capped at 15.
            person.Loyal += type switch
            {
                Outcome.PaidInEpidemic => IsDisappointed(1.5f * month, new(0.03f, 0.015f)) ? -Rng.Range(1, 3) : Math.Min(15, 2 * month),
                Outcome.Paid => IsDisappointed(month + 0.5f, new(0.04f, 0.02f)) ? -Rng.Range(1, 3) : Math.Min(10, month),
                Outcome.RefusedInEpidemic => Rng.Value() <= 0.06f ? -Rng.Range(1, 3) : 0,
                _ => Rng.Value() <= 0.1f ? -Rng.Range(2, 5) : 0,
            };
        }
    }

    /// <summary>
    /// The wider the range of the draw, the rarer a result below the expectation. Two months give a
    /// range up to 2.5 normally and up to 3 in the epidemic.
    /// </summary>
    private bool IsDisappointed(float generosity, LevelLine expectation) => Rng.Between(0, generosity) < expectation.At(month);

    private int BoxClick2(int type) => Finish();
}
