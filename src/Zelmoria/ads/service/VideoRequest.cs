namespace Zelmoria.Ads;

/// <summary>What to load; <paramref name="CustomData"/> holds a JSON text for each ad network.</summary>
public sealed record VideoRequest(
    string UnitId,
    AdReward Reward,
    string UserId,
    string ScenarioId,
    IReadOnlyDictionary<string, string> CustomData);
