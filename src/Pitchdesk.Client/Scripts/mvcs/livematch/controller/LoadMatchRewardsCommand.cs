/*
 * Passes on the rewards the model already holds for a match; it requests nothing itself. It runs
 * both when a match is opened and after one has finished.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.reward.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller;

/// <summary>Announces the rewards of the match on show, once it is over.</summary>
public sealed class LoadMatchRewardsCommand : Command
{
    [Inject] public MatchVO Match { get; set; } = null!;
    [Inject] public ILiveMatchModel LiveMatchModel { get; set; } = null!;
    [Inject] public IRewardModel RewardModel { get; set; } = null!;
    [Inject] public MatchRewardUpdatedSignal MatchRewardUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        // Without a snapshot the comparison is false. The list pattern needs at least one entry,
        // so neither null nor an empty list leads to a signal.
        if (Match.isFinished && Match == LiveMatchModel.Snapshot?.match && RewardModel.GetByOrigin(Match.id) is [_, ..] rewards)
        {
            MatchRewardUpdatedSignal.Dispatch(rewards);
        }
    }
}
