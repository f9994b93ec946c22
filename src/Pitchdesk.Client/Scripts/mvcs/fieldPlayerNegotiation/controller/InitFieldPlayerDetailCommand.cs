/*
 * Copies the setup's player and origin into the shared detail model, then announces the player, as
 * the first step of the screen's loading sequence.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.controller;

/// <summary>Takes the opener's player and origin, and shows the player.</summary>
public sealed class InitFieldPlayerDetailCommand : Command
{
    [Inject] public FieldPlayerNegotiationSetup Setup { get; set; } = null!;
    [Inject] public IFieldPlayerDetailModel DetailModel { get; set; } = null!;
    [Inject] public FieldPlayerChangedSignal FieldPlayerChangedSignal { get; set; } = null!;

    public override void Execute()
    {
        // The model is filled before the dispatch, so that a listener which reads it finds the new
        // player.
        DetailModel.fieldplayer = Setup.fieldPlayer;
        DetailModel.Origin = Setup.origin;
        FieldPlayerChangedSignal.Dispatch(Setup.fieldPlayer);
    }
}
