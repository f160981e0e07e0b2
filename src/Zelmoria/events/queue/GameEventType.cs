namespace Zelmoria.Events;

/// <summary>The kinds of event. Saves store these numbers; the factory shows which class each one is.</summary>
public enum GameEventType
{
    event_null = 0,
    event_payoff = 1,
    event_tips = 2,
    event_pause = 3,
    event_nextday = 4,
    event_dailySettlement = 5,
    event_baohufei = 6,

    /// <summary>A room inspection; it has no class.</summary>
    event_chafangshijian = 7,
    event_leaveJob = 8,
    event_palyAds = 9,
    event_yanchanghui = 10,
    event_nopeopleTips = 11,
    event_peichang = 12,
    event_xingzhengbu = 13,
    event_caiwubu = 14,
    event_gongchengbu = 15,
    event_kefangbu = 16,
    event_pelmora = 17,
    event_unlockcanyinbu = 18,
    event_unlockkanglebu = 19,
    event_updateStar = 20,
    event_xinguan = 21,
    event_tobrinBirthday = 22,
    event_otherBirthday = 23,
    event_nianzhongjiang = 24,
    event_dong3 = 25,
    event_yuyue = 26,
    event_tuixiu = 27,
    event_qinglvdongj = 28,
    event_zanzhu = 29,
    event_huaiyuangong = 30,
}
