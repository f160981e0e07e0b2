namespace Zelmoria.Core;

/// <summary>How reading a save file went.</summary>
public enum ReadOutcome
{
    Read,

    /// <summary>There is no such file.</summary>
    Missing,

    /// <summary>The file is there but could not be read just now: held by another program, a disk error, a permission.</summary>
    Unreadable,

    /// <summary>The file was read, and its text is not a sound save.</summary>
    Damaged,
}
