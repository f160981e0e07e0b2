namespace Zelmoria.Core;

public sealed partial class PeopleInfo
{
    public string Save() => Xml.Format(
        $"""<people jobnumber="{JobNumber}" surname="{SurnameId}" name="{NameId}" sex="{Xml.Bit(Sex)}" age="{Age}"  """
        + $"""birthday="{BirthDay}" deptype="{(int)DepType}" xueli="{(int)XueLi}" zhaopintype="{(int)ZhaoPinType}" """
        + $"""basewages="{BaseWages}" upgradewages="{UpgradehWages}"  """
        + $"""jianlitime="{JianLiTime}" jianlitouttime="{JianLiOutTime}" entrytime="{EntryTime}" ability="{Ability:G7}"  """
        + $"""loyal="{Loyal}" growthwages="{GrowthWages}"></people>""");

    /// <summary>
    /// The lines of these people as they are now, made only when they are read: each person is copied at once, so that
    /// the lines can be made off the frame while the game goes on.
    /// </summary>
    internal static IEnumerable<string> SaveLater(IEnumerable<PeopleInfo> people) =>
        people.Select(person => (PeopleInfo)person.MemberwiseClone()).ToArray().Select(copy => copy.Save());

    public void Open(XmlElement peoElm)
    {
        JobNumber = peoElm.Count("jobnumber");
        SurnameId = peoElm.Int("surname");
        NameId = peoElm.Int("name");
        Sex = peoElm.Flag("sex");
        Age = peoElm.Count("age");
        BirthDay = peoElm.Count("birthday");
        DepType = (DepType)peoElm.Index("deptype", (int)DepType.Dep_Count);
        XueLi = (XueLiType)peoElm.Index("xueli", (int)XueLiType.XueLiType_count);
        ZhaoPinType = (ZhaoPingType)peoElm.Index("zhaopintype", (int)ZhaoPingType.ZhaoPingType_count);
        BaseWages = peoElm.Count("basewages");
        UpgradehWages = peoElm.Count("upgradewages");
        JianLiTime = peoElm.Count("jianlitime");
        JianLiOutTime = peoElm.Count("jianlitouttime");
        EntryTime = peoElm.Count("entrytime");
        Ability = Xml.ParseFloat(peoElm.Text("ability"));
        Loyal = peoElm.Int("loyal");
        GrowthWages = peoElm.HasAttribute("growthwages") ? peoElm.Count("growthwages") : 0;

        // The file does not keep the growth factor, so a loaded person learns at the average rate of their kind.
        growthFactor = Educations[(int)XueLi].Growth + Channels[(int)ZhaoPinType].Growth;
    }

    /// <summary>Reads the people of a department or a channel.</summary>
    internal static IEnumerable<PeopleInfo> OpenList(XmlElement owner) => owner.Child("peoplelist").Elements().Select(element =>
    {
        var person = new PeopleInfo();
        person.Open(element);
        return person;
    });
}
