/*
 * Lays out the month's figures as one flat list of rows with up to three texts each. Show rebuilds
 * the list every time: InitDataList writes the rows from the open departments and rooms, and
 * OnUpdateCellInfo fills a cell from each. Rows carry no explicit kind; the cell code tells
 * entries, totals and separators apart by which texts are empty. The tax goes into the text of the
 * last row, so shuiShou must be set before Show.
 */
namespace Zelmoria.Screens;

/// <summary>The month's statement in detail: every open department and room type, their totals, and the tax.</summary>
public sealed class MonthSettleUI : UIPanel, IUIManager
{
    private const string SeparatorText = "++++++++++\n++++++++++";

    /// <summary>The month's tax; the pay event sets it before it opens the statement.</summary>
    public long shuiShou;

    private ScroViewList scroViewList = null!;

    /// <summary>
    /// Only str2 is filled. The untouched str1 has to be empty rather than null, because
    /// OnUpdateCellInfo reads its Length.
    /// </summary>
    private static StringInfo Separator => new() { str2 = SeparatorText };

    public override void Init()
    {
        scroViewList = this.SetUpList<StringInfo>("Scroll View", OnUpdateCellInfo);
        Hide();
    }

    public override void Show()
    {
        UpdateList();
        base.Show();
    }

    public void BackClick() => Hide();

    /// <summary>
    /// An empty str1 marks a separator and an empty str2 marks totals; an entry has both. A row
    /// from Totals holds only str1, so it shows both the card and the total node, while a separator
    /// shows neither.
    /// </summary>
    private static void OnUpdateCellInfo(ScroViewCell cell, StringInfo row)
    {
        (bool isSeparator, bool isTotal) = (row.str1.Length == 0, row.str2.Length == 0);
        cell.SetText("text1", row.str1);
        cell.SetText("text2", row.str2);
        cell.SetText("text3", row.str3);
        cell.Find("card").Active = !isSeparator;
        cell.Find("total").Active = isTotal;
        // Set for either case, so the text's look does not depend on what the cell showed before.
        GlobaleData.SetTextState(cell.Find<Label>("text2"), isSeparator ? BtnState.BtnState_d : BtnState.BtnState_n);
    }

    private static StringInfo Entry(string name, int level, long upkeep, long income, string details) => new()
    {
        str1 = $"{name}\n{TextId.Level.Line(level)}",
        str2 = $"{TextId.Upkeep.Line(upkeep.AsMoney())}\n{TextId.Income.Line(income.AsMoney())}",
        str3 = details,
    };

    private static StringInfo Entry(DepInfo department) => Entry(
        TextId.DepartmentType.Line(department.GetName()),
        department.Level,
        department.MonthPay,
        department.MonthIncome,
        $"{TextId.TotalWages.Line(department.GetMonthTotalWages().AsMoney())}\n{TextId.Headcount.Line(department.PeopleCount())}");

    private static StringInfo Entry(RoomInfo room) => Entry(
        TextId.RoomType.Line(room.GetName()),
        room.Level,
        room.MonthPay,
        room.MonthIncome,
        $"{TextId.UnitPrice.Line(room.Price.AsMoney())}\n{TextId.Quantity.Line(room.RoomCount)}");

    /// <summary>
    /// Leaves str2 unset, which is what makes the cell code draw the row as totals; filling it
    /// would turn the row into an ordinary entry.
    /// </summary>
    private static StringInfo Totals(string first, string second) => new() { str1 = $"#{first}\n#{second}" };

    private static string Sum<T>(TextId label, IEnumerable<T> records, Func<T, long> amount) => label.Line(records.Total(amount).AsMoney());

    private void UpdateList()
    {
        List<StringInfo> rows = [];
        InitDataList(rows);
        scroViewList.UpdateShow(rows, isReset: true);
    }

    /// <summary>
    /// Goes through the departments four times and the rooms three times, so both sequences must
    /// allow repeated enumeration.
    /// </summary>
    private void InitDataList(List<StringInfo> list)
    {
        (IEnumerable<DepInfo> departments, IEnumerable<RoomInfo> rooms) = (Hotel.OpenDepartments, Hotel.OpenRooms);
        string upkeep = Sum(TextId.TotalDepartmentUpkeep, departments, department => department.MonthPay);
        string income = Sum(TextId.TotalDepartmentIncome, departments, department => department.MonthIncome);
        // The order here is the order on the screen. Three departments and two rooms give 5
        // entries, 4 separators and 3 totals, 12 rows in all.
        list.AddRange(
        [
            .. departments.Select(Entry),
            Separator,
            Totals($"{upkeep}     {income}", Sum(TextId.TotalDepartmentWages, departments, department => department.GetMonthTotalWages())),
            Separator,
            .. rooms.Select(Entry),
            Separator,
            Totals(Sum(TextId.TotalRoomUpkeep, rooms, room => room.MonthPay), Sum(TextId.TotalRoomIncome, rooms, room => room.MonthIncome)),
            Separator,
            Totals(TextId.TaxRule.Text(), TextId.MonthTax.Line(shuiShou.AsMoney())),
        ]);
    }
}
