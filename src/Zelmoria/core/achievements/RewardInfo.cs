namespace Zelmoria.Core;

/// <summary>What an achievement pays.</summary>
public readonly record struct RewardInfo(RewardType type, long rewardvalue);
