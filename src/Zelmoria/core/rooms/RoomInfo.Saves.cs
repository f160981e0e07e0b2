/*
 * Writes a room type's state as an XML element and reads it back. Attribute names in Save and Open
 * must stay paired, and the daily occupancies travel as one comma-separated text.
 */
namespace Zelmoria.Core;

public sealed partial class RoomInfo
{
    public string Save() => Xml.Format(
        $"""<room type="{(int)RoomType}" isopen="{Xml.Bit(IsOpen)}" pay="{MonthPay}" income="{MonthIncome}" level="{Level}" """
        + $"""roomcount="{RoomCount}" upgradetime="{UpgradeTime}" expandtime="{ExpandTime}" expandcount="{ExpandCount}" >"""
        + $"\n   <useroomrate>{string.Join(',', useRoomRate.Select(rate => Xml.Format($"{rate:G7}")))}</useroomrate>\n</room>");

    /// <summary>
    /// Fills an existing room in place and does not read the type attribute, so the object must
    /// already be of the right type.
    /// </summary>
    public void Open(XmlElement elm)
    {
        IsOpen = elm.Flag("isopen");
        MonthPay = elm.Long("pay", min: 0);
        MonthIncome = elm.Long("income", min: 0);
        Level = elm.Int("level", 1, SaveLimits.Level);
        RoomCount = elm.Int("roomcount", 0, SaveLimits.Rooms);
        UpgradeTime = elm.Count("upgradetime");
        ExpandTime = elm.Count("expandtime");
        ExpandCount = elm.Int("expandcount", 0, SaveLimits.Rooms);

        string[] rates = elm.Child("useroomrate").InnerText.Split(',');
        for (int day = 0; day < useRoomRate.Length; day++)
        {
            // Days missing from a short list become 0; surplus entries are ignored.
            useRoomRate[day] = day < rates.Length ? Xml.ParseFloat(rates[day]) : 0;
            Xml.Require(useRoomRate[day] >= 0, "An occupancy is negative.");
        }
    }
}
