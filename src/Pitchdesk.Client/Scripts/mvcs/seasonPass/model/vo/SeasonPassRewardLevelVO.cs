namespace com.brambleworks.pitchdesk.mvcs.seasonPass.model.vo;

/// <summary>A level of the season pass, with its reward on each track.</summary>
public sealed class SeasonPassRewardLevelVO
{
    public SeasonPassVO? SeasonPass { get; set; }
    public int level { get; set; }
    public SeasonPassRewardVO basicReward { get; set; } = new();
    public SeasonPassRewardVO premiumReward { get; set; } = new();

    /// <summary>Counted from the start of the pass.</summary>
    public int neededPoints { get; set; }

    /// <summary>The points between the previous level and this one.</summary>
    public int pointsRange { get; set; }

    public int unlockCosts { get; set; }
    public int points { get; set; }
    public bool isNext { get; set; }

    public bool IsUnlocked => points >= neededPoints;

    public override string ToString() =>
        $"[{level}] basic: {basicReward}, premium: {premiumReward}, neededPoints: {neededPoints}, "
        + $"unlockCosts: {unlockCosts}, isNext: {isNext}";
}
