/*
 * Sells cars and islands from two groups of cards. Init builds one card for each table row, and
 * later refreshes only redraw the ownership marks and the owned counts. A click stores the kind
 * and row in curZiChanType and curclickIndex and opens a confirm dialog; its answer comes back to
 * ZiChanClick, which looks the same asset up again through Chosen. Those two fields are the only
 * link between click and answer, so they must be set before Chosen is read.
 */
namespace Zelmoria.Screens;

/// <summary>The assets screen: cars and islands to buy for reputation, and the way to the dice.</summary>
public sealed class ZiChanUI : UIPanel, IUIManager
{
    public const int Car = 0;
    public const int Island = 1;

    private const int CarReputation = 200;
    private const int IslandReputation = 400;

    private Node listContent = null!;
    private Label carInfoText = null!;
    private ZiChanCell[] carlist = [];

    // The islands' heading and cards.
    private Label shaTanInfoText = null!;
    private ZiChanCell[] shatanlist = [];

    // What the purchase dialog is about: a car or an island, and its row.
    private int curZiChanType;
    private int curclickIndex;

    /// <summary>The card template, for a kind of asset and a row of its table.</summary>
    public required Func<int, int, ZiChanCell> zichancellPrefab { get; init; }

    private CarCell curCarInfo => LgManager.GetCarInfo(curclickIndex);

    private ShaTanCell curShanCanInfo => LgManager.GetShaTaninfo(curclickIndex);

    /// <summary>
    /// Worked out anew on each read, so ownership is as it stands at that moment. A kind other than
    /// Car is treated as an island.
    /// </summary>
    private (string Name, long Price, string Description, bool IsOwned, int Reputation) Chosen => curZiChanType == Car
        ? (curCarInfo.name, curCarInfo.Price(), curCarInfo.des, Hotel.IsGetCar(curclickIndex), CarReputation)
        : (curShanCanInfo.name, curShanCanInfo.Price(), curShanCanInfo.des, Hotel.IsGetShaTan(curclickIndex), IslandReputation);

    public override void Init()
    {
        listContent = Find<ScrollView>("list").Content;
        carInfoText = listContent.Find<Label>("car/text");
        shaTanInfoText = listContent.Find<Label>("shatan/text");
        carlist = MakeCells("car/Panel", Car, GlobaleData.GetCarSize(), row => LgManager.GetCarInfo(row).name, CarCLick);
        shatanlist = MakeCells("shatan/Panel", Island, GlobaleData.GetShaTanSize(), row => LgManager.GetShaTaninfo(row).name, ShanTanCLick);
        Hide();
    }

    public override void Show()
    {
        base.Show();
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        UpdateCarInfo();
        UpdateShatanInfo();
    }

    public void UpdateCarInfo()
    {
        // The total is the number of cards, which equals the table's size at the time of Init.
        carInfoText.Text = TextId.CarsOwned.Text(Hotel.GetTotalCarSize(), carlist.Length);
        MarkOwned(carlist, Hotel.IsGetCar);
    }

    /// <summary>Redraws the islands.</summary>
    public void UpdateShatanInfo()
    {
        shaTanInfoText.Text = TextId.IslandsOwned.Text(Hotel.GetTotalShaTanSize(), shatanlist.Length);
        MarkOwned(shatanlist, Hotel.IsGetShaTan);
    }

    /// <summary>Type 0 opens the dice.</summary>
    public void DuBoClick(int type)
    {
        if (type == 0)
        {
            Game.Instance.DuBoUI.Show();
        }
    }

    private static void MarkOwned(ZiChanCell[] cells, Func<int, bool> isOwned)
    {
        // Ownership is looked up by KeyIndex, the card's table row, and the card redraws itself
        // only after IsGet is set.
        foreach (ZiChanCell cell in cells)
        {
            cell.IsGet = isOwned(cell.KeyIndex);
            cell.UpdateInfo();
        }
    }

    /// <summary>
    /// Makes the cards for rows 0 to count - 1, so a card's position in the array, its KeyIndex and
    /// its table row are the same number. A count of 0 gives an empty array.
    /// </summary>
    private ZiChanCell[] MakeCells(string parent, int kind, int count, Func<int, string> nameOf, MyClickCellDelegate onClick)
    {
        // Collected into an array at once, so that the template runs once per row and the cards
        // set up below are the very ones placed on the screen.
        ZiChanCell[] cells = [.. Enumerable.Range(0, count).Select(row => zichancellPrefab(kind, row))];
        foreach ((int row, ZiChanCell cell) in cells.Index())
        {
            (cell.KeyIndex, cell.Title, cell.onClickCallBack) = (row, nameOf(row), onClick);
        }

        listContent.Find(parent).With(cells);
        return cells;
    }

    private void CarCLick(ZiChanCell cell) => ZiChaoCellClick(Car, cell);

    /// <summary>An island's card was clicked.</summary>
    private void ShanTanCLick(ZiChanCell cell) => ZiChaoCellClick(Island, cell);

    /// <summary>Opens the purchase dialog.</summary>
    private void ZiChaoCellClick(int type, ZiChanCell cell)
    {
        (curZiChanType, curclickIndex) = (type, cell.KeyIndex);
        // Read once here, so that the description, price and button label all come from one
        // lookup.
        var asset = Chosen;
        string price = $"{TextId.SalePrice.Text()}:{asset.Price.AsMoney()} ({LgManager.GetMoneyStr2(asset.Price)})";
        Dialog.Confirm($"{asset.Description}\n>>>{price}<<<", ZiChanClick, asset.IsOwned ? TextId.Owned : TextId.Buy)
            .Titled(asset.Name).WithMoney().WithClose(!asset.IsOwned).Show();
    }

    /// <summary>The buttons of the purchase dialog.</summary>
    private int ZiChanClick(int type)
    {
        var asset = Chosen;
        // An owned asset still has a button, labelled as owned, so this test makes pressing it
        // close the dialog instead of paying a second time.
        if (type == PopBox.CloseButton || asset.IsOwned)
        {
            return DialogResult.Close;
        }

        // When the payment is refused, the method leaves before the report, the ownership mark and
        // the reputation, so a failed purchase records nothing.
        if (!Hotel.DeductMoney(asset.Price))
        {
            return Dialog.CannotAfford();
        }

        Hotel.AddReport(TextId.AssetBoughtReport.Text(asset.Price.AsMoney(), asset.Name, asset.Reputation));
        Toast.Good(TextId.Obtained.Text(asset.Name));
        Action<int> markOwned = curZiChanType == Car ? Hotel.SetGetCar : Hotel.SetGetShaTan;
        markOwned(curclickIndex);
        // Must follow markOwned, since the cards and counts are redrawn from what the hotel says
        // it owns.
        UpdateInfo();
        Hotel.AddShengWang(asset.Reputation);
        return DialogResult.Close;
    }
}
