namespace Zelmoria.Core;

public enum RoomType
{
    /// <summary>Single room.</summary>
    RoomType_danrenjian,

    /// <summary>Standard twin.</summary>
    RoomType_biaozhunjian,

    /// <summary>Standard double.</summary>
    RoomType_dachuangfang,

    /// <summary>Couple room.</summary>
    RoomType_qinglvfang,

    /// <summary>Business double.</summary>
    RoomType_shangwu,

    /// <summary>Street-view double.</summary>
    RoomType_jiejing,

    /// <summary>Deluxe suite.</summary>
    RoomType_gaojitaofang,

    /// <summary>Executive suite.</summary>
    RoomType_xingzhengtaofang,

    /// <summary>Presidential suite.</summary>
    RoomType_zongtongfang,
    RoomCount,
}
