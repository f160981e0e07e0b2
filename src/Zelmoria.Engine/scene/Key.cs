namespace Zelmoria.Engine.Scene;

/// <summary>The keys and shortcuts that an input field understands.</summary>
public enum Key
{
    Left,
    Right,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
