namespace Zelmoria.Events;

/// <summary>Watches a core department for the whole game and, while it is overloaded, now and then makes trouble.</summary>
public abstract class DepartmentIncident(GameEventType type, int beginDay, DepType watched) : GameEvent(type, beginDay, OpenEnded)
{
    private const int FewestRoomsForTrouble = 5;

    protected DepInfo Department => Hotel.Department(watched);

    /// <summary>Whether there are guests enough for anything to go wrong.</summary>
    protected bool IsInBusiness =>
        Department.PeopleCount() > 0 && Hotel.GetIsCanCheckIn() && Hotel.GetCurCanUseRoomNum() >= FewestRoomsForTrouble;

    /// <summary>Takes a fine of a share of the money plus a sum, up to a cap, and returns the text of what was taken.</summary>
    protected static string Fine(float share, int sum, int cap) => Hotel.DeductMoney2(Math.Min(cap, ShareOfMoney(share) + sum)).AsMoney();

    /// <summary>Closes the notice; the event stays queued.</summary>
    protected static int BoxClick1(int type) => DialogResult.Close;

    /// <summary>How bad an incident would be, and how often it can happen.</summary>
    /// <param name="Period">An incident can only fall on a day whose number is a multiple of this.</param>
    protected readonly record struct Risk(int Level, int Period, float Chance)
    {
        public bool Strikes(int day) => day % Period == 0 && Rng.Value() < Chance;
    }
}
