namespace Zelmoria.Screens;

/// <summary>The card of one car or island.</summary>
public sealed class ZiChanCell : Node
{
    public MyClickCellDelegate? onClickCallBack;

    /// <summary>Whether the hotel owns it.</summary>
    public bool IsGet { get; set; }

    /// <summary>Its row in the car or island table.</summary>
    public int KeyIndex { get; set; }

    public string Title { get; set; } = "";

    public void UpdateInfo()
    {
        Find("get").Active = IsGet;
        this.Caption.Text = Title;
    }

    public void ClickEvent()
    {
        onClickCallBack?.Invoke(this);
        Log.Info("click zhichancell");
    }
}
