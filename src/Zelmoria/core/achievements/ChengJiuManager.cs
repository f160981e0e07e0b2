namespace Zelmoria.Core;

/// <summary>Achievements, the lifetime counters behind them and the video cooldown. All of it outlives a single game.</summary>
public sealed partial class ChengJiuManager : IGameManager
{
    private const int CooldownStep = 60;
    private const int MaxCooldown = 300;

    private readonly OrderedDictionary<ChengJiuType, ChengJiuInfo> chengjiuList = [];

    /// <summary>The records from before the list was emptied. They stand in for it on the title menu, and for a damaged file.</summary>
    private ChengJiuInfo[] lastRecords = [];

    private bool isChangeData;
    private DateTime lastPlayAdsTime = DateTime.MinValue;

    /// <summary>The seconds of cooldown left.</summary>
    private float adsSpaceTime;

    /// <summary>The cooldowns started since the application did.</summary>
    private int playadsCount;

    /// <summary>Rebuilds the list from the achievements file.</summary>
    public void InitInfo()
    {
        Reset();
        foreach (ChengJiuType type in AchievementRule.All.Keys)
        {
            NewChengJiuInfo(type);
        }

        // While the file cannot be read, what is in memory is all there is: it carries over.
        if (unreadSince is not null)
        {
            SetMarks(MarksOf(lastRecords));
        }

        Open();
    }

    public void Reset()
    {
        isChangeData = false;
        lastRecords = [.. Records];
        chengjiuList.Clear();
    }

    /// <summary>The achievement of a type, if it is on the list.</summary>
    public ChengJiuInfo? GetChengJiuInfo(ChengJiuType type) => chengjiuList.GetValueOrDefault(type);

    /// <summary>Appends every achievement, and returns how many are finished.</summary>
    public int GetChengJiuList(List<CellDataInfo> infoList)
    {
        infoList.AddRange(chengjiuList.Values);
        return chengjiuList.Values.Count(record => record.IsFinish);
    }

    /// <summary>Finishes the achievements whose goals are met. Their rewards wait to be claimed.</summary>
    public void DailySettlement(int day)
    {
        foreach (ChengJiuInfo record in chengjiuList.Values)
        {
            if (!record.IsFinish && record.CheckUpdate(day))
            {
                isChangeData = true;
                string line = TextId.AchievementUnlocked.Text(record.GetName());
                Hotel.AddReport(line);
                Log.Info(line);
            }
        }

        if (isChangeData)
        {
            Save();
        }
    }

    /// <summary>Does nothing: only the daily check finishes achievements.</summary>
    public void FinishChengJiu(ChengJiuType type)
    {
    }

    /// <summary>Starts the cooldown, a minute longer each time.</summary>
    public void AddPlayAdsCD()
    {
        adsSpaceTime = Math.Min(CooldownStep * ++playadsCount, MaxCooldown);
        lastPlayAdsTime = Device.Now.DateTime;
    }

    public void UpdatePlayAdsCD(float dt) => adsSpaceTime = Math.Max(0, adsSpaceTime - dt);

    public int GetAdsCD() => (int)adsSpaceTime;

    /// <summary>Always true: the cooldown is kept, but never blocks a video.</summary>
    public bool IsCanPlayADs(bool isshow) => true;

    /// <summary>Puts a fresh record of a type on the list.</summary>
    private void NewChengJiuInfo(ChengJiuType type) => chengjiuList.Add(type, new ChengJiuInfo(type));
}
