namespace Zelmoria.Core;

// Who retires, resigns, has a birthday, slacks or runs away. The walks go from the latest hire to the first.
public partial class DepInfo
{
    private const int MonthsWithoutResignations = 4;
    private const int AgeOfStayingPut = 60;

    /// <summary>How restless the staff are in each month: most after the new year, least before the bonus.</summary>
    private static readonly float[] Restlessness = [1.5f, 1.5f, 1.4f, 1.4f, 1, 1, 1, 1, 1.2f, 1.2f, 0.3f, 0.1f];

    /// <summary>Retirements: half of those at the retirement age go, and all who are ten years past it.</summary>
    public void TuiXiuEvent(List<PeopleInfo> tuixiuList) => MoveOut(tuixiuList, limit: PeopleCount(), person =>
    {
        int yearsOver = person.Age - GlobaleData.GetTuiXiuAge(person.Sex);
        return yearsOver >= 0 && Rng.Value() <= GlobaleData.LinearFunc(0, 10, 0.5f, 1, yearsOver);
    });

    public void LeaveJobEvent(List<PeopleInfo> leaveList)
    {
        TimeInfo today = Hotel.GetTimeInfo();
        if (today is { year: 1, month: <= MonthsWithoutResignations })
        {
            return;
        }

        float rate = Restlessness[today.month - 1] * Math.Clamp(GetTired(), 0.1f, 1.4f);
        MoveOut(leaveList, limit: (int)(0.3f * PeopleCount()) + 1, person => person.LeaveJobEvent(person.Age < AgeOfStayingPut ? rate : 0));
    }

    public void BirthdaybEvent(List<PeopleInfo> birthdayList)
    {
        int month = Hotel.GetTimeInfo().month;
        birthdayList.AddRange(People.Reverse().Where(person => person.BirthMonth() == month));
    }

    /// <summary>Singles out a slacker, who stays employed for now.</summary>
    public void BadPeoEvent(List<PeopleInfo> badlist)
    {
        if (PeopleCount() > 2)
        {
            badlist.Add(Rng.Pick(People));
        }
    }

    /// <summary>A staff of one or two runs away. Returns their names, or nothing when nobody left.</summary>
    public string EscapeEvent()
    {
        string names = peopleList switch
        {
            [var only] => only.GetName(),
            [var first, var second] => TextId.TwoNames.Text(first.GetName(), second.GetName()),
            _ => "",
        };
        if (names.Length > 0)
        {
            peopleList.Clear();
        }

        return names;
    }

    private void MoveOut(List<PeopleInfo> leavers, int limit, Func<PeopleInfo, bool> leaves)
    {
        for (int index = peopleList.Count - 1; index >= 0 && limit > 0; index--)
        {
            if (leaves(peopleList[index]))
            {
                leavers.Add(peopleList[index]);
                peopleList.RemoveAt(index);
                limit--;
            }
        }
    }
}
