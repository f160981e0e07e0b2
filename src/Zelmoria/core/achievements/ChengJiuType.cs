namespace Zelmoria.Core;

/// <summary>The achievements. The numbers are stored in the achievements file and index the text tables.</summary>
public enum ChengJiuType
{
    ChengJiuType_2_Star,
    ChengJiuType_3_Star,
    ChengJiuType_4_Star,
    ChengJiuType_5_Star,
    ChengJiuType_8_Star,

    // Bankruptcies.
    ChengJiuType_pochang_5,
    ChengJiuType_pochang_15,

    // Couples checked in, couple rooms, campus hires.
    ChengJiuType_qinglv_2000,
    ChengJiuType_qinglvroom_1000,
    ChengJiuType_xiaozhao_500,

    // Videos watched.
    ChengJiuType_playads_5,
    ChengJiuType_playads_15,
    ChengJiuType_playads_40,
    ChengJiuType_playads_60,
    ChengJiuType_playads_80,
    ChengJiuType_playads_150,
    ChengJiuType_playads_512,

    // Robberies.
    ChengJiuType_dajie_20,
    ChengJiuType_dajie_100,

    // Very bad luck.
    ChengJiuType_feiqiu_1,
    ChengJiuType_feiqiu_5,
    ChengJiuType_feiqiu_20,
    ChengJiuType_feiqiu_50,

    // Very good luck.
    ChengJiuType_ouhuang_1,
    ChengJiuType_ouhuang_5,
    ChengJiuType_ouhuang_20,
    ChengJiuType_ouhuang_50,

    // The first million, and the first hundred million.
    ChengJiuType_diyitongjin_100,
    ChengJiuType_xiaomubiao,

    // Dice rolls. These have texts, but are not on the list.
    ChengJiuType_yaosaizi_5,
    ChengJiuType_yaosaizi_100,
    ChengJiuType_yaosaizi_500,
    ChengJiuType_yaosaizi_1000,
    ChengJiuType_yaosaizi_5000,
    ChengJiuType_yaosaizi_10000,

    ChengJiuType_10_Star,
    ChengJiuCount,
}
