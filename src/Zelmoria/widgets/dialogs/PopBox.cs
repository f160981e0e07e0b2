namespace Zelmoria.Widgets;

/// <summary>The one dialog through which the game asks the player. Showing a record replaces the one on show.</summary>
public sealed class PopBox : ChoiceDialog, IUIManager
{
    /// <summary>The button number that the close button reports, so that a handler learns of a declined offer.</summary>
    public const int CloseButton = -1;

    private Label destext = null!;
    private Node numNode = null!;
    private Label numText = null!;
    private Button addBtn = null!;
    private Button reduceBtn = null!;
    private Button closebtn = null!;

    public override void Init()
    {
        destext = Find<Label>("plane/des");
        numNode = Find("plane/num");
        numText = numNode.Find<Label>("num");
        addBtn = numNode.Find<Button>("add");
        reduceBtn = numNode.Find<Button>("reduce");
        closebtn = Find<Button>("plane/close");
        base.Init();
    }

    /// <summary>Opens the dialog; <paramref name="v"/> has no effect.</summary>
    public void Show(PopBoxInfo info, int v)
    {
        Open(info);
        UpdateDes(info.des);
        closebtn.Active = info.isShowClose;
        numNode.Active = info.IsShowNumBtn;
        ShowNumber();
    }

    /// <summary>Whether the dialog shows this text in front of every other screen and dialog.</summary>
    public bool ShowsInFront(PopBoxInfo info) => IsShowIng() && Parent!.Children[^1] == this && popBoxInfo.des == info.des;

    public void UpdateDes(string strDes)
    {
        destext.Text = popBoxInfo.des = strDes;
        if (popBoxInfo.isReport)
        {
            Hotel.AddReport(strDes);
        }
    }

    public int GetCurNum() => popBoxInfo.curNum;

    /// <summary>Steps the number by <paramref name="nType"/>.</summary>
    public void NumClickEvent(int nType) => SetNumber(Math.Min(Math.Max(GetCurNum() + nType, popBoxInfo.minNum), popBoxInfo.maxNum));

    public void MinClickEvent() => SetNumber(popBoxInfo.minNum);

    public void MaxClickEvent() => SetNumber(popBoxInfo.maxNum);

    private void SetNumber(int number)
    {
        popBoxInfo.curNum = number;
        ShowNumber();
        popBoxInfo.onNumClickEvent?.Invoke(number);
    }

    private void ShowNumber() => numText.Text = $"{GetCurNum()}";
}
