namespace Zelmoria.Text;

/// <summary>The language manager: every text of the game, looked up by id or by enum value.</summary>
public static partial class LgManager
{
    public const string SaveFailed = "存档失败，请检查磁盘空间和权限";
    public const string SaveDamaged = "存档已损坏，无法读取";
    public const string SaveUnreadable = "存档暂时无法读取，请稍后再试";
    public const string AchievementsUnreadable = "成就存档暂时无法读取，请稍后再领取";
    public const string AchievementsNotSaved = "成就存档暂时无法读取，成就未能保存";
    public const string SlotCountNotSaved = "存档位数量未能保存，游戏会在能写入时自动重试";
    public const string SlotCountUnreadable = "存档位数量暂时无法读取，已解锁的存档位稍后显示";
    public const string DeleteFailed = "删除失败，请检查存档的权限";
    /// <summary>What the game says while it waits for its saves: to load, to leave a game, or to close.</summary>
    public const string WaitingForSaves = "正在保存，请稍候…";
    public const string SaveStillWriting = "存档仍在写入，请稍后再试";
    public const string SlotBeingSaved = "正在保存…";
    public const string SeeTheLog = "详情请看日志：";
    public const string BrowserFailed = "无法打开浏览器";

    private const string unKnowStr = "???";

    public static string GetLgById(int _id) => _id < OtherLg.Length ? OtherLg[_id] : unKnowStr;

    public static string GetLgById(TextId id) => GetLgById((int)id);

    public static string GetEventDes(int nId)
    {
        if (nId < GameEventLg.Length)
        {
            return GameEventLg[nId];
        }

        Log.Error($"GetEventDes nid = {nId}");
        return "xxx";
    }

    /// <summary>The name of a weekday, from 1 (Monday) to 7.</summary>
    public static string GetWeekName(int weekDay) => GetLgById(TextId.Monday + weekDay - 1);

    /// <summary>The pause notice with 0 to 3 dots.</summary>
    public static string GetPauseStr(int index) => GetLgById(TextId.Paused + index);

    /// <summary>The star label of a hotel level. Levels 6 and 9 are skipped, so they read as the level that follows.</summary>
    public static string GetHotelLvlStr(int index) => GetLgById(index switch
    {
        6 or 8 => TextId.EightStars,
        > 6 => TextId.TenStars,
        _ => TextId.StarLevel + index,
    });

    /// <summary>The word for a woman (true) or a man.</summary>
    public static string GetSex(bool sex) => GetLgById(sex ? TextId.Female : TextId.Male);

    /// <summary>The long name of a recruitment channel.</summary>
    public static string GetZhaoPingStr(ZhaoPingType type) => GetLgById(TextId.OpenRecruitment + (int)type);

    /// <summary>The short name of a recruitment channel.</summary>
    public static string GetZhaoPingType(ZhaoPingType type) => ZhaoPingTypeName[(int)type];

    public static string GetRoomName(RoomType type) => RoomTypeName[(int)type];

    public static string GetRoomDes(RoomType type) => RoomTypeDes[(int)type];

    public static string GetDepartmentName(DepType type) => DepartmentTypeName[(int)type];

    public static string GetDepartmentDes(DepType type) => DepartmentTypeDes[(int)type];

    /// <summary>The name of an education level.</summary>
    public static string GetXueLitName(XueLiType type) => XueLiTypeName[(int)type];

    /// <summary>The name of an achievement.</summary>
    public static string GetChenhgJiuName(ChengJiuType type) => ChengJiuName[(int)type];

    /// <summary>The condition of an achievement.</summary>
    public static string GetChenhgJiuDes(ChengJiuType type) => ChengJiuDes[(int)type];

    public static CarCell GetCarInfo(int index) => CarInfo[Math.Min(index, CarInfo.Length - 1)];

    /// <summary>An island of the assets table.</summary>
    public static ShaTanCell GetShaTaninfo(int index) => ShaTanInfo[Math.Min(index, ShaTanInfo.Length - 1)];

    /// <summary>The toast for the outcome of a video.</summary>
    public static string GetPlayAdsLog(AdsState nCode) => nCode switch
    {
        AdsState.AdsState_loadOk or AdsState.AdsState_playOk => "广告加载成功",
        AdsState.AdsState_loading => "广告正在努力加载中，请稍后再试...",
        AdsState.AdsState_playError => "广告播放失败，请重新重试",
        AdsState.AdsState_yichang => "广告播放异常，请重新重试",
        _ => unKnowStr,
    };

    /// <summary>The invitation to the community group.</summary>
    public static string GetJoinQQStr() => TextId.JoinGroup.Text(GlobaleData.GetQQString());
}
