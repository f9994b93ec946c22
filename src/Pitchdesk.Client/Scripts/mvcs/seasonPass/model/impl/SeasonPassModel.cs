/*
 * Keeps the current season pass, puts its levels in order and announces each pass that is set.
 */
using com.brambleworks.pitchdesk.mvcs.seasonPass.config;
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.api;
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.model.impl;

/// <inheritdoc cref="ISeasonPassModel"/>
public sealed class SeasonPassModel : ISeasonPassModel
{
    [Inject] public SeasonPassUpdatedSignal SeasonPassUpdatedSignal { get; set; } = null!;

    public SeasonPassVO? Current
    {
        get;
        set
        {
            if (value is not null)
            {
                // Sorts the caller's own list in place. LastRewardPointsTotal reads the last
                // level, so it depends on this order.
                value.rewardLevels.Sort((x, y) => x.level.CompareTo(y.level));
                field = SeasonPassUtil.SetRewardLevelPointsRanges(value);
                // Comes after the field is set, because SeasonPassHomeNotificationMediator
                // compares the announced pass with Current.
                SeasonPassUpdatedSignal.Dispatch(value);
            }
        }
    }
}
