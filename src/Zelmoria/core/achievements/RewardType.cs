/*
 * Decides whether ChengJiuInfo pays a reward as reputation or as money.
 */
namespace Zelmoria.Core;

public enum RewardType
{
    RewardType_money,

    /// <summary>Reputation.</summary>
    RewardType_sw,
}
