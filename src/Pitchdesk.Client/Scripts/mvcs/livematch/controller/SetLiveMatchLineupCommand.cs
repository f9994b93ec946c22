/*
 * Puts the injected lineup into the model and then dispatches a signal that carries no lineup. The
 * order matters: a listener has to read the lineup from the model, and would find the former one
 * if the signal came first.
 */
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller;

/// <summary>Replaces the own lineup on the screen, without telling the server.</summary>
public sealed class SetLiveMatchLineupCommand : Command
{
    [Inject] public LineupVO Lineup { get; set; } = null!;
    [Inject] public IMyMatchLineupModel MyMatchLineupModel { get; set; } = null!;
    [Inject] public MyLiveMatchLineupUpdatedSignal MyLiveMatchLineupUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        MyMatchLineupModel.Set(Lineup);
        MyLiveMatchLineupUpdatedSignal.Dispatch();
    }
}
