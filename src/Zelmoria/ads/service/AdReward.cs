namespace Zelmoria.Ads;

/// <summary>The reward as the service knows it; what the game grants is up to the requester.</summary>
public readonly record struct AdReward(string Name, int Amount);
