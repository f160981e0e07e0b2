namespace Zelmoria.Widgets;

/// <summary>The description of a dialog; <see cref="Dialog"/> has the usual ways to make one.</summary>
public struct PopBoxInfo(string _title)
{
    public const int btnSize = 3;

    /// <summary>Empty means the default title.</summary>
    public string title = _title;
    public string des = "";

    /// <summary>An empty label hides its button.</summary>
    public string[] btnTitle = ["", "", ""];
    public PopBoxDelegate? onClickEvent;
    public bool isShowMoney;
    public bool isShowClose;
    public bool IsShowNumBtn;
    public int curNum = 1;
    public int minNum = 1;
    public int maxNum = 199;
    public PopBoxDelegate? onNumClickEvent;

    /// <summary>Whether every text that the dialog shows also goes into the report.</summary>
    public bool isReport = true;

    /// <summary>The button of what the dialog proposes, which is filled; the others are outlined.</summary>
    public int mainBtn;
}
