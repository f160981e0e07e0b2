/*
 * Holds the risk table shared by engineering and housekeeping. Update turns busyness into a risk,
 * stops if the hotel is not in business or the department is not overloaded, and otherwise rolls
 * and calls the subclass's MinorIncident or SevereIncident.
 */
namespace Zelmoria.Events;

/// <summary>Trouble in the rooms, minor or severe. Engineering and housekeeping run the same risks on different days.</summary>
public abstract class RoomServiceIncident(GameEventType type, int beginDay, DepType watched, int period)
    : DepartmentIncident(type, beginDay, watched)
{
    private const int Minor = 1;
    private const int Severe = 2;

    public override bool Update(int day)
    {
        // The arms are tried from the top: 2.7 gives a severe risk at 0.3, and exactly 1 gives
        // none.
        Risk? found = Department.GetTired() switch
        {
            > 3 => new(Severe, period, Chance: 0.55f),
            > 2.5f => new(Severe, period, Chance: 0.3f),
            > 1.5f => new(Minor, period, Chance: 0.2f),
            > 1.1f => new(Minor, period, Chance: 0.1f),
            > 1 => new(Minor, period, Chance: 0.02f),
            _ => null,
        };
        if (!IsInBusiness || found is not { } risk)
        {
            return false;
        }

        switch (risk.Strikes(day), risk.Level)
        {
            case (true, Minor):
                MinorIncident();
                break;
            case (true, Severe):
                SevereIncident(day);
                break;
        }

        // Reached on days without a strike too.
        return true;
    }

    protected abstract void MinorIncident();

    protected abstract void SevereIncident(int day);
}
