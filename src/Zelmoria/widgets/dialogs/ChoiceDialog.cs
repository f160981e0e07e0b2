namespace Zelmoria.Widgets;

/// <summary>What the general dialog and the pay dialog share: a title, three buttons, the money line and the way to bankruptcy.</summary>
public abstract class ChoiceDialog : UIPanel
{
    /// <summary>The record on show, or shown last.</summary>
    public PopBoxInfo popBoxInfo = new("");

    protected readonly Button[] funcBtn = new Button[PopBoxInfo.btnSize];

    private Label titletext = null!;
    private Label moneyText = null!;

    /// <summary>The bankruptcy button.</summary>
    private Button pochan = null!;

    public override void Init()
    {
        titletext = Find<Label>("plane/title");
        moneyText = Find<Label>("plane/money");
        pochan = Find<Button>("plane/pochan");
        for (int index = 0; index < funcBtn.Length; index++)
        {
            funcBtn[index] = Find<Button>($"plane/btnlist/{index}");
        }

        Hide();
    }

    public void BtnClickEvent(int nType)
    {
        if (popBoxInfo.onClickEvent?.Invoke(nType) is null or DialogResult.Close)
        {
            Hide();
        }
    }

    public void UpdateMoney() => moneyText.Text = TextId.TotalFunds.Line(Hotel.GetHotelMoneyStr());

    /// <summary>Reveals the bankruptcy button.</summary>
    public void ShowPoChan() => pochan.Active = true;

    /// <summary>Opens the bankruptcy screen over this dialog.</summary>
    public void PoChanClick() => Game.Instance.PoChanUI.Show();

    protected void Open(PopBoxInfo info)
    {
        popBoxInfo = info with { title = info.title.Length > 0 ? info.title : TextId.Notice.Text(), btnTitle = [.. info.btnTitle] };
        titletext.Text = popBoxInfo.title;
        foreach ((int index, Button button) in funcBtn.Index())
        {
            string label = info.btnTitle[index];
            Node filled = button.Find("main");
            button.Active = label.Length > 0;
            filled.Active = index == info.mainBtn;
            button.Caption.Active = !filled.Active;
            button.Caption.Text = filled.Caption.Text = label;
        }

        moneyText.Active = info.isShowMoney;
        UpdateMoney();
        pochan.Active = false;
        Show();
    }
}
