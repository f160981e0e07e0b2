/*
 * Turns administration's busyness into a risk and escalates inspections to a forced closure.
 * Update picks the risk, runs down any countdown and lets Strike act on curTridLvl. One inspection
 * clears isFirstJG, and another then starts the countdown; if the risk is still at Poisoning or
 * above when it ends, the hotel is closed. SaveOther and OpenOther keep all three fields, so a
 * loaded game resumes at the same stage.
 */
using static Zelmoria.Text.EventTextId;

namespace Zelmoria.Events;

/// <summary>Administration: lapses of hygiene, then two fines, and at last the forced closure of the hotel.</summary>
public sealed class XingZhengBuEvent(int beginDay = 0)
    : DepartmentIncident(GameEventType.event_xingzhengbu, beginDay, DepType.DepType_xingzheng)
{
    private const int Poisoning = 3;
    private const int Inspection = 4;
    private const int Closure = 5;
    private const int DaysToImprove = 30;

    /// <summary>The level of the risk at the latest step.</summary>
    private int curTridLvl;

    /// <summary>The days until the last inspection; 0 when none is pending.</summary>
    private int coolDay;

    /// <summary>Whether the next inspection is only the first warning.</summary>
    private bool isFirstJG = true;

    public override bool Update(int day)
    {
        // A running countdown continues even while the hotel is not in business.
        if (coolDay == 0 && !IsInBusiness)
        {
            return false;
        }

        Risk risk = Department.GetTired() switch
        {
            > 2.5f => new(Inspection, Period: 12, Chance: 0.5f),
            > 1.9f => new(Poisoning, Period: 20, Chance: 0.5f),
            > 1.3f => new(2, Period: 30, Chance: 0.2f),
            > 1 => new(1, Period: 35, Chance: 0.1f),
            _ => new(0, Period: 45, Chance: 0.01f),
        };
        curTridLvl = risk.Level;
        if (coolDay > 0)
        {
            // Set to 30, the counter reaches 0 on the thirtieth update after the strike. Until
            // then the early return keeps other incidents from striking.
            if (--coolDay > 0)
            {
                return false;
            }

            if (risk.Level >= Poisoning)
            {
                // Period 1 lets the closure fall on whatever day the countdown ends.
                risk = new(Closure, Period: 1, Chance: 1);
                curTridLvl = Closure;
            }
        }

        if (risk.Strikes(day))
        {
            Strike();
        }

        return true;
    }

    public override string SaveOther() => Xml.Format($"curlvl=\"{curTridLvl}\" coolday=\"{coolDay}\" isfirstjg=\"{Xml.Bit(isFirstJG)}\"");

    public override void OpenOther(XmlElement elm) =>
        (curTridLvl, coolDay, isFirstJG) = (elm.Count("curlvl"), elm.Count("coolday"), elm.Flag("isfirstjg"));

    private void Strike()
    {
        if (curTridLvl == Closure)
        {
            Game.TurnBased.IsPAUSE = true;
            Dialog.Ask(ForcedClosure.Text(), BoxClick2, TextId.BackToTitle).Show();
            return;
        }

        (string story, int reputation) = curTridLvl switch
        {
            0 => (HygienePraised.Text(), +2),
            1 => (Rng.Pick(PoorHygiene, SmellyWater, SomethingInDrink).Text(), -2),
            2 => (Rng.Pick(StaffUnwell, StaffDiarrhoea).Text(), -4),
            Poisoning => (Rng.Pick(StaffPoisoned, GuestsPoisoned)
                .Text(Fine(0.001f, Stars * Rng.Range(0, 5) * 10_000 + 5000, cap: 300_000)), -10),
            _ when isFirstJG => (FirstInspection.Text(Fine(0.01f, Stars * Rng.Range(1, 5) * 10_000 + 20_000, cap: 8_888_888)), -20),
            _ => (SecondInspection.Text(Fine(0.01f, Stars * Rng.Range(1, 5) * 50_000 + 100_000, cap: 1_000_000), DaysToImprove), -30),
        };
        // This must read isFirstJG before it is overwritten below; in the reverse order the first
        // inspection would already start the countdown.
        if (curTridLvl == Inspection && !isFirstJG)
        {
            coolDay = DaysToImprove;
        }

        // A strike below Inspection, even the praise at level 0, sets the flag again, so the next
        // inspection counts as the first.
        isFirstJG = curTridLvl < Inspection;
        Hotel.AddShengWang(reputation);
        Dialog.Notice(story, BoxClick1).WithMoney(curTridLvl >= Poisoning).Show();
    }

    private int BoxClick2(int type) => GameOver();
}
