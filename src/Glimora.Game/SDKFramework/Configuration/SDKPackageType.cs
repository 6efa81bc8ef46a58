namespace Glimora.Game;

/// <summary>
/// Every unit that the configuration can select, named theme_unit. Only Stats and Mediation have adapters;
/// another unit starts working as soon as a class of the name that <see cref="SDKFactory"/> expects exists.
/// </summary>
public enum SDKPackageType
{
    Analystic_Stats,
    Analystic_Attribution,
    Analystic_Crashes,
    Analystic_Funnels,
    Analystic_Retention,
    Analystic_Revenue,
    Share_Share,
    Ads_NetworkA,
    Ads_NetworkB,
    Ads_NetworkC,
    Ads_NetworkD,
    Ads_NetworkE,
    Ads_NetworkF,
    Ads_Mediation,
    Ads_House,
    Ads_CrossPromotion,
    Ads_Sponsor,
    Feedback_Support,
    Leaderboard_Scores,
    Unidentify,
}
