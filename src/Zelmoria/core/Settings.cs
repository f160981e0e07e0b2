namespace Zelmoria.Core;

/// <summary>Everything that a publisher would fill in. A link whose address is empty is not shown.</summary>
public static class Settings
{
    public const string GameTitle = "Zelmoria";

    /// <summary>The number of the community group. There is none, so nothing invites the player to one.</summary>
    public const string CommunityGroup = "";

    public const string PrivacyPolicyPage = "pages/privacy.html";
    public const string UserAgreementPage = "pages/agreement.html";
    public const string DeveloperPage = "";

    public const string FirstGameOnTap = "";
    public const string FirstGameOnIos = "";
    public const string FirstGameOnHaoYou = "";
    public const string FirstGameOnPortal = "";
    public const string FirstGameElsewhere = "";

    public const string SecondGameOnIos = "";
    public const string SecondGameOnHaoYou = "";
    public const string SecondGameOnPortal = "";
    public const string SecondGameElsewhere = "";

    public const string FeaturedGameOnTap = "";
    public const string FeaturedGameOnHaoYou = "";
    public const string FeaturedGameOnAppStore = "";

    public const string AdAppId = "zelmoria-desktop";
    public const string AdVideoUnitId = "local-video";
    public const string AdUserId = "player";
    public const string AdVideoScenarioId = "reward";
    public const string AdBannerScenarioId = "banner";
    public const string AdFirstNetwork = "local";
    public const string AdSecondNetwork = "house";
    public const string AdCustomData = """{"game":"zelmoria","platform":"desktop","placement":"reward"}""";
}
