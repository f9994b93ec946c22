namespace com.brambleworks.pitchdesk.mvcs.ads.model.vo;

/// <summary>The actions that can be paid by watching an advert. Analytics reports them by name.</summary>
public enum AdPricingAction
{
    adFree,
    unknown,
    rerollPerks,
    finishTraining,
    finishClubPreparation,
    finishScouting,
    signContract,
    collectAchievement,
    collectDailyLogin,
    collectDailyGift,
    acceptYouthPlayer,
    collectMatchRewards,
    shortenBuildingDuration,
    seasonPassPoints,
    rerollTraining,
}
