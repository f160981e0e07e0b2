/*
 * Looks for a core department with nobody in it and names it in a notice. With all of them staffed
 * the event marks itself done; otherwise answering the notice finishes it.
 */
namespace Zelmoria.Events;

/// <summary>The monthly warning that a core department has no staff.</summary>
public sealed class NoPeopleEvent(int beginDay = 0) : GameEvent(GameEventType.event_nopeopleTips, beginDay, priority: EventPriority.high)
{
    public override bool Update(int day)
    {
        IEnumerable<DepInfo> core = GameDataManager.CoreDepartments.Select(Hotel.Department);
        // Only the first empty department is named, even if several are.
        if (core.FirstOrDefault(department => department.PeopleCount() == 0) is not { } empty)
        {
            IsDone = true;
            return false;
        }

        Dialog.Notice(EventTextId.DepartmentUnstaffed.Text(empty.GetName()), BoxClick).Show();
        return true;
    }

    private int BoxClick(int type) => Finish();
}
