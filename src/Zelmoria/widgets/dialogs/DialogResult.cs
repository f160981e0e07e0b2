namespace Zelmoria.Widgets;

/// <summary>What a dialog's handler returns.</summary>
public static class DialogResult
{
    public const int Close = 0;
    public const int StayOpen = 1;
}
