namespace Zelmoria.Core;

// Departments, their staff, and hiring.
public sealed partial class GameDataManager
{
    /// <summary>Nobody gets away with slacking in a department of this size or smaller.</summary>
    private const int CloseKnitStaff = 3;

    private int peoplejobNum;

    public IReadOnlyList<DepInfo> Departments => departInfo.Values;

    public IEnumerable<DepInfo> OpenDepartments => Departments.Where(department => department.IsOpen);

    public DepInfo? GetDepartInfo(DepType type) => departInfo.GetValueOrDefault(type);

    /// <summary>A department of a running game, which has them all.</summary>
    public DepInfo Department(DepType type) => departInfo[type];

    public void OpenDep(DepType type) => Department(type).IsOpen = true;

    public void GetDepartmentList(out List<DepInfo> list) => list = [.. Departments];

    public void GetCanUseDepList(out List<DepType> list) => list = [.. OpenDepartments.Select(department => department.DepType)];

    public int GetTotalPeoPleCount() => OpenDepartments.Sum(department => department.PeopleCount());

    public bool GetIsCanCheckIn() => CoreDepartments.All(type => Department(type).PeopleCount() > 0);

    /// <summary>The month's upkeep and income of all departments.</summary>
    public void GetDepPayOff(out long pay, out long incommon) =>
        (pay, incommon) = (Departments.Total(department => department.MonthPay), Departments.Total(department => department.MonthIncome));

    public long GetDepWages() => Departments.Total(department => department.GetMonthTotalWages());

    /// <summary>Moves this month's leavers out of their departments and into the list.</summary>
    public void LeaveJobEvent(List<PeopleInfo> leaveJobList) => ForEachDepartment(department => department.LeaveJobEvent(leaveJobList));

    /// <summary>Moves this month's retirees out of their departments and into the list.</summary>
    public void TuiXiuEvent(List<PeopleInfo> tuiixiuList) => ForEachDepartment(department => department.TuiXiuEvent(tuiixiuList));

    public void BirthdayEvent(List<PeopleInfo> birthdayList) => ForEachDepartment(department => department.BirthdaybEvent(birthdayList));

    /// <summary>Singles out a slacker in the largest department.</summary>
    public void HuaiYuanGongEvent(List<PeopleInfo> badList)
    {
        if (Departments.MaxBy(department => department.PeopleCount()) is { } largest && largest.PeopleCount() > CloseKnitStaff)
        {
            largest.BadPeoEvent(badList);
        }
    }

    /// <summary>Hires an applicant into the department they applied for.</summary>
    public void ZhaoPinPeople(PeopleInfo people)
    {
        if (GetDepartInfo(people.DepType) is { } department)
        {
            people.JobNumber = GeneralJobNum();
            department.AddPeople(people);
        }
    }

    /// <summary>Hands out the next job number.</summary>
    public int GeneralJobNum() => ++peoplejobNum;

    /// <summary>A recruitment channel.</summary>
    public ZhaoPinInfo? GetZhaoPinInfo(ZhaoPingType type) => zhaoPinM.GetZhaoPinInfo(type);

    /// <summary>All waiting applicants.</summary>
    public void GetZhaoPingList(out List<CellDataInfo> list) => zhaoPinM.GetZhaoPingList(list = []);

    /// <summary>Takes an applicant off the waiting list.</summary>
    public void RemoveZhaoPingPeople(PeopleInfo peo) => zhaoPinM.RemovePeople(peo);

    /// <summary>Starts or extends a recruitment campaign.</summary>
    public void BeginZhaoPin(ZhaoPingType type, int num) => zhaoPinM.BeginZhaoPin(type, num);

    private void ForEachDepartment(Action<DepInfo> action)
    {
        foreach (DepInfo department in Departments)
        {
            action(department);
        }
    }
}
