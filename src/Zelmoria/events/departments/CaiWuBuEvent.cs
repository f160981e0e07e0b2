/*
 * Turns finance's busyness into a risk and, when it strikes, takes money and reputation. Update
 * picks the risk from GetTired, then runs Miscount or, at the top level, Embezzle, which removes
 * the staff through EscapeEvent.
 */
namespace Zelmoria.Events;

/// <summary>Finance: billing errors, and embezzlement when one or two people carry it all.</summary>
public sealed class CaiWuBuEvent(int beginDay = 0) : DepartmentIncident(GameEventType.event_caiwubu, beginDay, DepType.DepType_caiwu)
{
    private const int Embezzlement = 4;

    public override bool Update(int day)
    {
        Risk? found = Department.GetTired() switch
        {
            > 4 => new(Embezzlement, Period: 55, Chance: 0.6f),
            > 3 => new(3, Period: 20, Chance: 0.5f),
            > 2 => new(2, Period: 20, Chance: 0.2f),
            > 1 => new(1, Period: 20, Chance: 0.1f),
            _ => null,
        };
        if (Department.PeopleCount() == 0 || found is not { } risk)
        {
            return false;
        }

        return !risk.Strikes(day) || (risk.Level == Embezzlement ? Embezzle() : Miscount());
    }

    private static bool Miscount()
    {
        // With 3 stars and a draw of 4 the sum is 70,000, to which a ten-thousandth of the money
        // is added before the cap.
        string loss = Fine(0.0001f, Stars * Rng.Range(0, 9) * 5000 + 10_000, cap: 100_000);
        Hotel.AddShengWang(-3);
        Dialog.Ask(EventTextId.BillingErrors.Text(loss), BoxClick1, TextId.BeMoreCareful).Show();
        return true;
    }

    private bool Embezzle()
    {
        // Only a staff of one or two yields names; with three or more nobody leaves and no fine is
        // taken.
        string culprits = Department.EscapeEvent();
        if (culprits.Length == 0)
        {
            return false;
        }

        string loss = Fine(0.001f, Stars * Rng.Range(0, 5) * 100_000 + 100_000, cap: 2_000_000);
        Hotel.AddShengWang(-10);
        Dialog.Ask(EventTextId.Embezzlement.Text(culprits, loss), BoxClick1, TextId.Furious).Show();
        return true;
    }
}
