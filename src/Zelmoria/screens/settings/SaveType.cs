namespace Zelmoria.Screens;

/// <summary>Whether the slot list saves or loads.</summary>
public enum SaveType
{
    saveFile,
    fetchFile,
}
