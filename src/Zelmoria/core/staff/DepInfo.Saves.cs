/*
 * Writes a department as an XML dep element and reads it back. SaveLines formats the department's
 * own figures when called and has PeopleInfo.SaveLater copy the people, while Save joins those
 * lines into one string. Open replaces the figures and the staff.
 */
namespace Zelmoria.Core;

public partial class DepInfo
{
    public string Save() => SaveLines().Joined();

    /// <summary>The element's lines. What they show is taken now; the people's lines are made as they are read.</summary>
    public IEnumerable<string> SaveLines() => Xml.Lines(
        Xml.Format(
            $"""<dep type="{(int)DepType}" isopen="{Xml.Bit(IsOpen)}" pay="{MonthPay}" income="{MonthIncome}" """
            + $"""level="{Level}" upgradetime="{UpgradeTime}">""") + "\n<peoplelist>\n",
        PeopleInfo.SaveLater(peopleList),
        "</peoplelist>\n</dep>");

    public void Open(XmlElement depElm)
    {
        IsOpen = depElm.Flag("isopen");
        MonthPay = depElm.Long("pay", min: 0);
        MonthIncome = depElm.Long("income", min: 0);
        Level = depElm.Int("level", 1, SaveLimits.Level);
        UpgradeTime = depElm.Count("upgradetime");
        peopleList.Clear();
        peopleList.AddRange(PeopleInfo.OpenList(depElm));
        // Each person carries a saved deptype, which has to match the type this object was
        // constructed with.
        Xml.Require(peopleList.All(person => person.DepType == type), "An employee is listed under another department.");
    }
}
