using com.brambleworks.pitchdesk.mvcs.seasonPass.model.vo;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Where the manager stands on the season pass's track.</summary>
public static class SeasonPassUtil
{
    /// <summary>The first level that has not been reached.</summary>
    public static SeasonPassRewardLevelVO? GetNextRewardLevel(SeasonPassVO? seasonPass) => seasonPass?.NextRewardLevel();

    public static SeasonPassRewardLevelVO? NextRewardLevel(this SeasonPassVO seasonPass) =>
        seasonPass.rewardLevels.Find(level => level.neededPoints > seasonPass.pointsTotal);

    public static SeasonPassVO SetRewardLevelPointsRanges(SeasonPassVO seasonPass)
    {
        var previous = 0;
        foreach (var level in seasonPass.rewardLevels)
        {
            level.pointsRange = level.neededPoints - previous;
            previous = level.neededPoints;
        }

        return seasonPass;
    }
}
