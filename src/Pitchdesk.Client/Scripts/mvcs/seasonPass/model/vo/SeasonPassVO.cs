using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.model.vo;

/// <summary>The manager's season pass: a track of reward levels, climbed with points from tasks and adverts.</summary>
public sealed class SeasonPassVO : BaseVO
{
    public ObjectId? playerId { get; set; }
    public int pointsTotal { get; set; }
    public bool premiumUnlocked { get; set; }
    public List<SeasonPassActionVO> actions { get; set; } = [];
    public List<SeasonPassRewardLevelVO> rewardLevels { get; set; } = [];
    public AdCounterVO? adCounter { get; set; }

    /// <summary>The points that complete the pass.</summary>
    public int LastRewardPointsTotal => rewardLevels.LastOrDefault()?.neededPoints ?? 0;

    public override string ToString() =>
        $"[{playerId}] pointsTotal: {pointsTotal}, actions: {actions.ToReadableString()}, "
        + $"rewardLevels: {rewardLevels.ToReadableString()}";
}
