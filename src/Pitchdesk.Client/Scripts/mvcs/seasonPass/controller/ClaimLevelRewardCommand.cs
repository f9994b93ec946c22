/*
 * Sends a level's number and track name to the service and stores the pass that comes back.
 */
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.controller;

/// <summary>Claims a level's reward on one track.</summary>
public sealed class ClaimLevelRewardCommand : SeasonPassCommand
{
    [Inject] public SeasonPassRewardLevelVO Level { get; set; } = null!;
    /// <summary>
    /// The signal's second value, a StreakType name as text, which is the form that the service
    /// takes.
    /// </summary>
    [Inject] public string Streak { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        SeasonPassService.ClaimLevelReward(Level.level, Streak, Store, FailWith("Cannot claim sp level reward"));
    }
}
