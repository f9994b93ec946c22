/*
 * Counts the currently injured field players of the player's own squad and adds a local trigger
 * that carries the count. Nothing is added when nobody is injured or when the model already has a
 * trigger with the same count.
 */
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tracking;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tracking.controller;

/// <summary>Records how many players are injured, until the first of them is back and for a day at most.</summary>
public sealed class ObserveInjuryTriggerCommand : Command
{
    private const TriggerType Type = TriggerType.InjuryCountReached;

    [Inject] public ISquadModel SquadModel { get; set; } = null!;
    [Inject] public ITriggerModel TriggerModel { get; set; } = null!;

    public override void Execute()
    {
        var now = GameTimer.Now;
        var returns = SquadModel.MySquad.fieldPlayers
            .Where(player => player.IsInjured(now))
            .Select(player => player.injury!.endTime)
            .ToList();
        if (returns.Count == 0 || TriggerModel.Any(Type, returns.Count))
        {
            return;
        }

        // The count is part of the id, so two and three injuries give separate entries. With
        // returns in 5 and 30 hours the trigger ends after 5; with a single return in 30 hours it
        // ends after 24.
        var trigger = TriggerVO.Local($"{Type}_{returns.Count}", Type, Math.Min(returns.Min(), now + TimeSpan.MillisecondsPerDay));
        trigger.intPayload = returns.Count;
        TriggerModel.Add(trigger);
    }
}
