/*
 * Tells Chinese scripts apart; Locale maps every unmatched name to Other.
 */
namespace Zelmoria.Engine.Platform;

public enum SystemLanguage
{
    Other = 0,
    Chinese = 6,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
}
