/*
 * Holds the latest daily reward in a plain property; setting it notifies nobody, so the commands
 * dispatch DailyRewardUpdatedSignal themselves.
 */
using com.brambleworks.pitchdesk.mvcs.reward.model.api;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.reward.model.impl;

/// <inheritdoc cref="IDailyRewardModel"/>
public sealed class DailyRewardModel : IDailyRewardModel
{
    public DailyRewardVO? Current { get; set; }
}
