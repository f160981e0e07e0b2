namespace Zelmoria.Engine.Platform;

public static class Locale
{
    /// <summary>The language of a locale name such as <c>zh-Hans-HK</c> or <c>zh_CN.UTF-8</c>. The script outranks the region.</summary>
    public static SystemLanguage LanguageOf(string name) =>
        name.ToLowerInvariant().Split('.', '@')[0].Split(['-', '_'], StringSplitOptions.RemoveEmptyEntries) switch
        {
            ["zh"] => SystemLanguage.Chinese,
            ["zh", "hans" or "cn" or "sg", ..] => SystemLanguage.ChineseSimplified,
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => SystemLanguage.ChineseTraditional,
            _ => SystemLanguage.Other,
        };
}
