namespace Zelmoria.Widgets;

/// <summary>Takes the number of the pressed button, or the stepper's new value, and returns a <see cref="DialogResult"/>.</summary>
public delegate int PopBoxDelegate(int type);
