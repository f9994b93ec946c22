/*
 * Runs as a step of the login sequence, so it overrides InternalExecute instead of Execute, and
 * hands the promise of the loaded rewards to Await.
 */
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.reward.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.reward.controller;

/// <summary>The loading step that fetches the club's rewards.</summary>
public sealed class LoadRewardsCommand : LoginStepCommand
{
    [Inject] public IRewardService RewardService { get; set; } = null!;

    protected override void InternalExecute() => this.Await(RewardService.LoadRewards());
}
