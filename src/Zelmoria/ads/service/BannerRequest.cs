/*
 * Carries what a banner load needs; two requests with equal values are equal.
 */
namespace Zelmoria.Ads;

public sealed record BannerRequest(string UnitId, int Width, int Height, string ScenarioId);
