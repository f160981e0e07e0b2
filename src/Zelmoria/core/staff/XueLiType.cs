namespace Zelmoria.Core;

/// <summary>Education.</summary>
public enum XueLiType
{
    /// <summary>High school.</summary>
    XueLi_gaozhong,

    /// <summary>Junior college.</summary>
    XueLi_dazhuan,

    /// <summary>Bachelor.</summary>
    XueLi_benke,

    /// <summary>Master.</summary>
    XueLi_yanjiusheng,

    /// <summary>Doctorate.</summary>
    XueLi_boshi,
    XueLiType_count,
}
