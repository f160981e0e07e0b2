namespace Zelmoria.Widgets;

/// <summary>The dialog with the month's bill.</summary>
public sealed class PayOffBox : ChoiceDialog
{
    private const int SponsorButton = 2;

    private Node listnode = null!;

    /// <summary>The note about the sponsorship.</summary>
    private Node zhanzhutext = null!;

    public override void Init()
    {
        listnode = Find("plane/list");
        zhanzhutext = Find("plane/sponsor");
        base.Init();
    }

    public void Show(PopBoxInfo info, List<ShowListDesCellInfo> celllist)
    {
        foreach ((int index, ShowListDesCellInfo row) in celllist.Index())
        {
            listnode.SetText($"{index}/title", row.strtitle);
            listnode.SetText($"{index}/value", row.strvalue);
        }

        Open(info);
    }

    /// <summary>Shows or hides the offer of a sponsorship.</summary>
    public void SetIsZhaZu(bool b) => zhanzhutext.Active = funcBtn[SponsorButton].Active = b;
}
