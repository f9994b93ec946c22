/*
 * Starts the wound tutorial when the manager's squad has at least one injured player with wounds
 * above zero, and otherwise ends without dispatching anything.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.injury.controller;

/// <summary>Explains wounds once an injured player has one.</summary>
public sealed class TryShowWoundContextTutorialCommand : Command
{
    [Inject] public ISquadModel SquadModel { get; set; } = null!;
    [Inject] public StartTutorialSequenceByIdSignal StartTutorialSequenceByIdSignal { get; set; } = null!;

    public override void Execute()
    {
        // A missing squad or a null injured list makes the whole chain null, and the comparison
        // with true turns that into no tutorial.
        if (SquadModel.MySquad?.fieldPlayers.GetInjured()?.Exists(player => player.wounds > 0) == true)
        {
            StartTutorialSequenceByIdSignal.Dispatch(new ObjectId("ContextTutorialInjuryWounds"));
        }
    }
}
