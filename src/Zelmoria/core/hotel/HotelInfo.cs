namespace Zelmoria.Core;

/// <summary>The hotel record.</summary>
public sealed class HotelInfo
{
    public const long AssetPriceUnit = 10_000_000;
    public const int TopLevel = 10;

    /// <summary>An ownership string with nothing owned.</summary>
    public const string modestr = "00000000000000000000";

    /// <summary>The first speed index that uses up speed-up days.</summary>
    public const int FirstSuperSpeed = 2;

    private const int StartingSpeedUpDays = 100;

    /// <summary>The star level: 1 to 5, then 8 and 10.</summary>
    public int level;

    /// <summary>The name, without the word for hotel.</summary>
    public string name = "";

    public long money;

    /// <summary>Reputation.</summary>
    public int shengwang;

    /// <summary>The guest-flow factor that events build up and the next room settlement uses.</summary>
    public float keliuAddRate = 1;

    /// <summary>Character i is "1" when car i is owned.</summary>
    public string carinfo = modestr;

    /// <summary>Character i is "1" when island i is owned.</summary>
    public string shataninfo = modestr;

    /// <summary>The stock of speed-up days.</summary>
    public TempDatainfo jiasuday = new(312);

    /// <summary>The chosen speed, as an index into the speed table.</summary>
    public int JiaSuIndex { get; set; }

    public int GetSpeed() => JiaSuSet.GetJiaSuValue(JiaSuIndex);

    /// <summary>Sets the stock of speed-up days.</summary>
    public void SetJiaSuDay(long v) => jiasuday.SetValue(v);

    /// <summary>Adds speed-up days.</summary>
    public void AddJiaSuDay(int v) => jiasuday.AddValue(v);

    /// <summary>The speed-up days left.</summary>
    public long GetJiaSuDay() => jiasuday.GetShowValue();

    /// <summary>Resets the assets and the speed to those of a new hotel.</summary>
    public void ResetZiChanInfo()
    {
        carinfo = shataninfo = modestr;
        JiaSuIndex = 0;
        SetJiaSuDay(StartingSpeedUpDays);
    }

    /// <summary>Uses up a speed-up day at the two fastest speeds.</summary>
    public void DailySettlement(int d)
    {
        if (JiaSuIndex < FirstSuperSpeed)
        {
            return;
        }

        AddJiaSuDay(-1);
        if (GetJiaSuDay() <= 0)
        {
            JiaSuIndex = 0;
            jiasuday.ResetValue();
        }
    }
}
