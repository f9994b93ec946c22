/*
 * Takes no data and saves nothing; it only dispatches ClubChangedSignal to tell listeners that the
 * edit is through.
 */
using com.brambleworks.pitchdesk.mvcs.editClub.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.editClub.controller;

/// <summary>Announces the end of a complete edit.</summary>
public sealed class ClubSetupFinishedCommand : Command
{
    [Inject] public ClubChangedSignal ClubChangedSignal { get; set; } = null!;

    public override void Execute() => ClubChangedSignal.Dispatch();
}
