namespace Zelmoria.Core;

/// <summary>The header of one save slot, as the slot list shows it.</summary>
public sealed class FileInfo : CellDataInfo
{
    public string hotleName = "";
    public int lvl;
    public long money;

    /// <summary>Reputation.</summary>
    public int shengwang;
    public int day;

    /// <summary>The moment of the save, as written in the file.</summary>
    public string time = "";

    /// <summary>The same moment as a file time.</summary>
    public long timeLong;

    /// <summary>Whether this is the latest save.</summary>
    public bool isNew;
    public bool isUnLock;

    public int Index { get; init; }

    /// <summary>There is no file in this slot.</summary>
    public bool IsNull { get; set; }

    /// <summary>There is a file, but its header is not sound.</summary>
    public bool IsDamaged { get; set; }

    /// <summary>There is a file, but it could not be read just now.</summary>
    public bool IsUnreadable { get; set; }

    /// <summary>
    /// A save of this slot is on its way to the disk, and the header is that of the save. A deletion on its way leaves the slot
    /// empty already.
    /// </summary>
    public bool IsBeingSaved { get; set; }

    /// <summary>The locked slot, while the base file cannot be read: slots unlocked before may be missing from the list.</summary>
    public bool IsCountUnknown { get; init; }

    public bool HasHeader => !IsNull && !IsDamaged && !IsUnreadable;
}
