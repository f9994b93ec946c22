using com.brambleworks.pitchdesk.mvcs.reward.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.reward.controller;

/// <summary>Collects all rewards that one match, letter or campaign has granted.</summary>
public sealed class CollectRewardsByOriginCommand : Command
{
    [Inject] public string Origin { get; set; } = null!;
    [Inject] public IRewardService RewardService { get; set; } = null!;

    public override void Execute() => this.Await(RewardService.ApplyRewardByOrigin(Origin));
}
