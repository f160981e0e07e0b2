/*
 * Runs two groups of toggles, one filtering the list of applicants and one choosing which
 * departments recruit. In both, position n stands for typeArr[n], so the order of typeArr has to
 * match the dep_n nodes. A click in the filter redraws the list at once, while the settings group
 * is filled from Recruitment when its panel opens and written back only when it closes.
 * InitToggles has to run before the rest, since it finds both groups.
 */
namespace Zelmoria.Screens;

// The two groups of department toggles: the list's filter, and the settings for which departments receive applicants.
public sealed partial class ZhaoPingUI : IBehaviour
{
    /// <summary>
    /// An empty line needs about 100 frames to fill, so the speed follows the frame rate.
    /// </summary>
    private const float SweepPerFrame = 0.01f;

    /// <summary>The department of each toggle position.</summary>
    private readonly DepType[] typeArr = [.. GameDataManager.DepartmentOrder];

    private Toggle allToggle = null!;
    private Toggle[] depToggle = [];
    private Toggle allToggle_set = null!;
    private Toggle[] depToggle_set = [];

    /// <summary>The settings panel.</summary>
    private Node zhaoPinSetNode = null!;

    public void ToggleClick()
    {
        allToggle.IsOn = depToggle.AreAllOn;
        Log.Info("ToggleClick");
        UpdateList(isReset: true);
    }

    public void ToggleAllClick()
    {
        Log.Info($"all ison:{allToggle.IsOn}");
        depToggle.SetAll(allToggle.IsOn);
        UpdateList(isReset: true);
    }

    public void SelAllDep()
    {
        // Set first, because ToggleAllClick copies this state to the departments.
        allToggle.IsOn = true;
        ToggleAllClick();
    }

    /// <summary>Opens the settings panel.</summary>
    public void ZhaoPinSetClick()
    {
        zhaoPinSetNode.Active = true;
        foreach ((Toggle toggle, DepType type) in depToggle_set.Zip(typeArr))
        {
            toggle.IsOn = Recruitment.IsSetDep(type);
        }

        // Works out the "all" toggle from the settings just read.
        ToggleClick_set();
    }

    /// <summary>Stores the settings and closes their panel.</summary>
    public void CloseZhaoPinSetClick()
    {
        foreach ((Toggle toggle, DepType type) in depToggle_set.Zip(typeArr))
        {
            Recruitment.SetZhaoPinDep(type, toggle.IsOn);
        }

        zhaoPinSetNode.Active = false;
    }

    public void ToggleClick_set() => allToggle_set.IsOn = depToggle_set.AreAllOn;

    public void ToggleAllClick_set() => depToggle_set.SetAll(allToggle_set.IsOn);

    public void SelAllDep_set()
    {
        allToggle_set.IsOn = true;
        ToggleAllClick_set();
    }

    /// <summary>A line sweeps along the filter of each department that receives applicants.</summary>
    void IBehaviour.Update()
    {
        foreach ((Toggle toggle, DepType type) in depToggle.Zip(typeArr))
        {
            Sweep(toggle, Recruitment.IsSetDep(type));
        }

        Sweep(allToggle, typeArr.All(Recruitment.IsSetDep));
    }

    /// <summary>
    /// Past 1 the line drops to 0 and starts over; without recruiting it is held at 0.
    /// </summary>
    private static void Sweep(Toggle toggle, bool isRecruiting)
    {
        Box line = toggle.Find<Box>("ing");
        float amount = line.FillAmount + SweepPerFrame;
        line.FillAmount = isRecruiting && amount <= 1 ? amount : 0;
    }

    private void InitToggles()
    {
        zhaoPinSetNode = Find("settings");
        (allToggle, depToggle) = FindToggles(Find("shaixuan/Panel"));
        (allToggle_set, depToggle_set) = FindToggles(zhaoPinSetNode.Find("plane/deplist"));
    }

    /// <summary>
    /// The departments start switched off; "all" keeps the state it has.
    /// </summary>
    private (Toggle All, Toggle[] Departments) FindToggles(Node group)
    {
        Toggle[] departments = [.. typeArr.Select((_, position) => group.Find<Toggle>($"dep_{position}"))];
        departments.SetAll(false);
        return (group.Find<Toggle>("all"), departments);
    }
}
