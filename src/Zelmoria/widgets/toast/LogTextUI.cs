namespace Zelmoria.Widgets;

/// <summary>The toast: one line that goes away by itself. A new one replaces it and starts the time again.</summary>
public sealed class LogTextUI : UIPanel, IUIManager
{
    /// <summary>How long a toast stands.</summary>
    public const float Seconds = 2.5f;
    private const string TimerId = "showId";

    private Label desText = null!;

    public override void Init()
    {
        desText = Find<Label>("des");
        Hide();
    }

    public void Show(string des, LogType type)
    {
        desText.Text = des;
        desText.Color = GlobaleData.GetUIColor(type == LogType.LogType_error ? UIColor.hongse1 : UIColor.biaotibai);
        Show();
        Stage.Timers.Kill(TimerId);
        Stage.Timers.After(Seconds, Hide, TimerId);
    }
}
