/*
 * Numbers the departments from 0. The order matters, since DepFigures.Table is indexed by the
 * value and saves store the number.
 */
namespace Zelmoria.Core;

public enum DepType
{
    /// <summary>Administration.</summary>
    DepType_xingzheng,

    /// <summary>Finance.</summary>
    DepType_caiwu,

    /// <summary>Catering.</summary>
    DepType_canyin,

    /// <summary>Engineering.</summary>
    DepType_gongcheng,

    /// <summary>Housekeeping.</summary>
    DepType_kefang,

    /// <summary>Recreation.</summary>
    DepType_kangle,

    /// <summary>Security.</summary>
    DepType_baoan,
    /// <summary>
    /// Equals the count of departments above, 7.
    /// </summary>
    Dep_Count,
}
