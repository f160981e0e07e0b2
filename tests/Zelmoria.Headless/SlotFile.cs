/*
 * Loads a save's XML into memory and edits it through chained calls, which return the same object
 * so that a whole state fits in one expression. Plain values become attributes of the root; rooms,
 * departments and recruitment channels are entries found by their type number, and people are
 * appended inside such an entry. Nothing reaches the disk until Write saves the tree over the file
 * it was loaded from. Order counts: a later value replaces an earlier one, and Day comes before
 * Queue and Applicants, which build on what it sets.
 */
using System.Xml.Linq;

namespace Zelmoria.Headless;

/// <summary>A save to edit: the way to put a hotel into any state without playing it there.</summary>
public sealed class SlotFile(string path)
{
    /// <summary>
    /// Raised before each use, so the first person added gets 1001; the count runs on across
    /// departments and channels.
    /// </summary>
    private int jobNumber = 1000;

    public XElement Root { get; } = XElement.Load(path);

    public SlotFile Stars(int level) => Set(Root, ("hotelLvl", level));

    public SlotFile Money(long money) => Set(Root, ("money", money));

    public SlotFile Reputation(int reputation) => Set(Root, ("shengwang", reputation));

    public SlotFile Speed(int index, int days) => Set(Root, ("jiasuindex", index), ("jiasuday", days));

    public SlotFile OwnEverything() => Set(Root, ("carinfo", "11111111111000000000"), ("shataninfo", "11111111110000000000"));

    /// <summary>Moves the calendar and empties the queue.</summary>
    public SlotFile Day(int day)
    {
        // Events queued earlier in the chain are lost here too.
        Root.Element("gameeventlist")!.RemoveNodes();
        return Set(Root, ("gameday", day));
    }

    public SlotFile Queue(params IEnumerable<GameEvent> events)
    {
        Root.Element("gameeventlist")!.Add(events.Select(queued => XElement.Parse(queued.Save())));
        return this;
    }

    /// <summary>
    /// A count of 0 closes the room type, though its level is still written.
    /// </summary>
    public SlotFile Rooms(RoomType type, int count, int level = 1) =>
        Room(type, ("isopen", count > 0 ? 1 : 0), ("roomcount", count), ("level", level));

    public SlotFile Room(RoomType type, params (string Name, object Value)[] attributes) => Set(Entry("roomlist", (int)type), attributes);

    public SlotFile Department(DepType type, params (string Name, object Value)[] attributes) =>
        Set(Entry("deplist", (int)type), attributes);

    /// <summary>
    /// Opens a department and replaces its staff: men of 30 with ability 50 and a wage of 3000, unless the attributes differ.
    /// </summary>
    public SlotFile Staff(DepType type, int count, params (string Name, object Value)[] attributes)
    {
        Entry("deplist", (int)type).Element("peoplelist")!.RemoveNodes();
        return MoreStaff(type, count, attributes);
    }

    public SlotFile MoreStaff(DepType type, int count, params (string Name, object Value)[] attributes)
    {
        // The caller's attributes come last, so they win even over the department's own number.
        AddPeople(Entry("deplist", (int)type), count, [("deptype", (int)type), .. attributes]);
        return Department(type, ("isopen", 1));
    }

    /// <summary>Staffs the four core departments alike.</summary>
    public SlotFile CoreStaff(int count = 5) => GameDataManager.CoreDepartments.Aggregate(this, (file, type) => file.Staff(type, count));

    /// <summary>Adds applicants who arrived on the save's day.</summary>
    public SlotFile Applicants(ZhaoPingType channel, DepType type, int count, params (string Name, object Value)[] attributes)
    {
        (string, object)[] applicant =
            [("deptype", (int)type), ("zhaopintype", (int)channel), ("jianlitime", (int)Root.Attribute("gameday")!), ("jobnumber", 0)];
        // The job number 0 replaces the running one, but surname and name still come from the
        // running one.
        AddPeople(Entry("zhaopinlist", (int)channel), count, [.. applicant, .. attributes]);
        return this;
    }

    public void Write() => Root.Save(path);

    /// <summary>
    /// Throws unless exactly one entry has the type, so a mistaken type cannot pass unnoticed.
    /// </summary>
    private XElement Entry(string list, int type) => Root.Element(list)!.Elements().Single(entry => (int)entry.Attribute("type")! == type);

    private void AddPeople(XElement owner, int count, (string Name, object Value)[] attributes)
    {
        for (int index = 0; index < count; index++)
        {
            var person = new XElement("people");
            // Set works from left to right, so the attributes passed in replace the defaults.
            // Number 1001 gives surname 7007 % 439 = 422, name 13013 % 222 = 137 and birthday 1 +
            // 283 = 284.
            Set(
                person,
                [
                    ("jobnumber", ++jobNumber), ("surname", jobNumber * 7 % 439), ("name", jobNumber * 13 % 222), ("sex", 0), ("age", 30),
                    ("birthday", 1 + jobNumber % 359), ("xueli", 2), ("zhaopintype", 0), ("basewages", 3000), ("upgradewages", 0),
                    ("jianlitime", 1), ("jianlitouttime", 20), ("entrytime", 1), ("ability", 50), ("loyal", 100), .. attributes,
                ]);
            owner.Element("peoplelist")!.Add(person);
        }
    }

    private SlotFile Set(XElement element, params (string Name, object Value)[] attributes)
    {
        // A null value removes the attribute.
        Array.ForEach(attributes, attribute => element.SetAttributeValue(attribute.Name, attribute.Value));
        return this;
    }
}
