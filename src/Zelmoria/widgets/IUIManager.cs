namespace Zelmoria.Widgets;

/// <summary>A screen or dialog.</summary>
public interface IUIManager
{
    /// <summary>Called once at start-up, to find the named children and wire them up.</summary>
    void Init();

    void Show();

    void Hide();

    bool IsShowIng();
}
