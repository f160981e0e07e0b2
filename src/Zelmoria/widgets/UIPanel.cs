namespace Zelmoria.Widgets;

/// <summary>The showing and hiding that all screens and dialogs share.</summary>
public abstract class UIPanel : Node
{
    /// <inheritdoc cref="IUIManager.Init"/>
    public abstract void Init();

    /// <summary>Shows the panel in front of its siblings.</summary>
    public virtual void Show()
    {
        Active = true;
        BringToFront();
    }

    public virtual void Hide() => Active = false;

    public bool IsShowIng() => Active;
}
