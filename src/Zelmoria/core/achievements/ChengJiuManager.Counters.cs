namespace Zelmoria.Core;

public sealed partial class ChengJiuManager
{
    private int pochang;
    private int qinglvruzhu;
    private int xiaozhaoyuangong;
    private int palyads;
    private int dajie;
    private int feiqiu;
    private int ouhuang;
    private int shaizi;

    /// <summary>Counts a bankruptcy.</summary>
    public void AddPoChangCount() => Raise(ref pochang);

    /// <summary>Counts couples who checked in.</summary>
    public void AddQingLvRZCount(int count) => Raise(ref qinglvruzhu, count);

    /// <summary>Counts a campus hire.</summary>
    public void AddXiaoZhaoYGCount() => Raise(ref xiaozhaoyuangong);

    /// <summary>Counts several campus hires.</summary>
    public void AddXiaoZhaoYGCount2(int count) => Raise(ref xiaozhaoyuangong, count);

    /// <summary>Counts a robbery.</summary>
    public void AddDaJieCount() => Raise(ref dajie);

    /// <summary>Counts a very unlucky outcome.</summary>
    public void AddFeiQiuCount() => Raise(ref feiqiu);

    /// <summary>Counts a very lucky outcome.</summary>
    public void AddOuHuangCount() => Raise(ref ouhuang);

    /// <summary>Counts a roll of the die.</summary>
    public void AddShaiZiCount() => Raise(ref shaizi);

    /// <summary>Counts a watched video, and writes the file at once.</summary>
    public void AddPalyAdsCount()
    {
        Raise(ref palyads);
        Save();
    }

    /// <summary>Bankruptcies.</summary>
    public int GetPoChanCount() => pochang;

    /// <summary>Couples checked in.</summary>
    public int GetQingLvRuZhuCount() => qinglvruzhu;

    /// <summary>Campus hires.</summary>
    public int GetXiaoZhaoPeopleCount() => xiaozhaoyuangong;

    public int GetPlayAdsCount() => palyads;

    /// <summary>Robberies.</summary>
    public int GetDaJieCount() => dajie;

    /// <summary>Very unlucky outcomes.</summary>
    public int GetFeiQiuCount() => feiqiu;

    /// <summary>Very lucky outcomes.</summary>
    public int GetOuHuangCount() => ouhuang;

    /// <summary>Rolls of the die.</summary>
    public long GetShaiZi() => shaizi;

    /// <summary>The current hotel's couple rooms.</summary>
    public int GetQingLvRoomCount() => Hotel.Room(RoomType.RoomType_qinglvfang).RoomCount;

    public long GetMoney() => Hotel.HotelMoney;

    private void Raise(ref int counter, int count = 1)
    {
        counter = int.CreateSaturating((long)counter + count);
        isChangeData = true;
    }
}
