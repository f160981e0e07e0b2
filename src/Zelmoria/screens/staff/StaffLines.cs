namespace Zelmoria.Screens;

/// <summary>The lines about an employee that the staff list and the firing list share.</summary>
internal static class StaffLines
{
    public static string Job(PeopleInfo person) => string.Join(
        '\n',
        TextId.Name.Line(person.GetName()),
        TextId.Department.Line(LgManager.GetDepartmentName(person.DepType)),
        TextId.Ability.Line(person.RoundedAbility),
        TextId.Wages.Line(person.GetWages()));

    public static string Background(PeopleInfo person) => string.Join(
        '\n',
        TextId.Education.Line(LgManager.GetXueLitName(person.XueLi)),
        TextId.Age.Line(person.Age),
        TextId.Sex.Line(LgManager.GetSex(person.Sex)));
}
