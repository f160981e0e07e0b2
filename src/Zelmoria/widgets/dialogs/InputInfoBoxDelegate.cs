namespace Zelmoria.Widgets;

/// <summary>
/// Takes <see cref="InputUI.Ok"/> or <see cref="InputUI.Cancel"/> and the cleaned text, and returns a <see cref="DialogResult"/>.
/// </summary>
public delegate int InputInfoBoxDelegate(int type, string inpoutStr);
