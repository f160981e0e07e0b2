namespace Zelmoria.Events;

/// <summary>Tells the player once, some day after the hotel has the stars for it, that a department can be opened.</summary>
public abstract class UnlockHint(GameEventType type, int beginDay, DepType closed, EventTextId hint) : GameEvent(type, beginDay, OpenEnded)
{
    private const float DailyChance = 0.2f;

    public override bool Update(int day)
    {
        DepInfo department = Hotel.Department(closed);
        if (department.IsOpen)
        {
            return EndQuietly();
        }

        if (Stars < department.GetUnLockLvl() || Rng.Value() > DailyChance)
        {
            return false;
        }

        Dialog.Notice(hint.Text(department.GetName()), BoxClick1).Show();
        return true;
    }

    private int BoxClick1(int type) => Finish();
}
