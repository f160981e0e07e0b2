namespace Zelmoria.Core;

/// <summary>One achievement.</summary>
public sealed class ChengJiuInfo(ChengJiuType type) : CellDataInfo
{
    /// <summary>Which achievement this is.</summary>
    public ChengJiuType ChengJiuType => type;

    public bool IsFinish { get; set; }

    /// <summary>Whether the reward has been claimed.</summary>
    public bool IsGet { get; set; }

    public int desId { get; set; }

    /// <summary>The goal; known once the progress has been read.</summary>
    public long MaxValue { get; private set; }

    public bool IsRewardWaiting => IsFinish && !IsGet;

    public override string GetName() => LgManager.GetChenhgJiuName(type);

    public string GetDes() => LgManager.GetChenhgJiuDes(type);

    /// <summary>The progress. Also sets <see cref="MaxValue"/> and fills in the reward.</summary>
    public long GetCurValue(ref RewardInfo rewardinfo)
    {
        if (!AchievementRule.All.TryGetValue(type, out AchievementRule? rule))
        {
            return 0;
        }

        (MaxValue, rewardinfo) = (rule.Target, rule.Reward);
        return rule.Progress();
    }

    /// <summary>The progress. Also sets <see cref="MaxValue"/>.</summary>
    public long GetCurValue()
    {
        RewardInfo unused = default;
        return GetCurValue(ref unused);
    }

    public RewardInfo GetRewardInfo()
    {
        RewardInfo reward = default;
        GetCurValue(ref reward);
        return reward;
    }

    public string GetRewardStr()
    {
        (RewardType kind, long amount) = GetRewardInfo();
        return kind == RewardType.RewardType_sw ? $"{TextId.Reputation.Text()}{amount}" : amount.AsMoney();
    }

    /// <summary>Claims the reward.</summary>
    public void GetReward()
    {
        IsGet = true;
        (RewardType kind, long amount) = GetRewardInfo();
        if (kind == RewardType.RewardType_sw)
        {
            Hotel.AddShengWang((int)amount);
        }
        else
        {
            Hotel.AddMoney(amount);
        }

        Log.Info($"GetReward :{GetName()}");
    }

    /// <summary>Marks the achievement finished once its goal is met, and answers whether it is.</summary>
    public bool CheckUpdate(int day) => IsFinish |= GetCurValue() >= MaxValue;

    public string Save() => IsFinish ? $"""<chengjiu type="{(int)type}" isfinish="1" isget="{Xml.Bit(IsGet)}" />""" : "";

    /// <summary>Does nothing: the manager reads the marks itself.</summary>
    public void Open(XmlElement elm)
    {
    }
}
