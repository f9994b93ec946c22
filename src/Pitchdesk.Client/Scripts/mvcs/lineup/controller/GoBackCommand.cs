/*
 * Dispatches SwitchMenuBackSignal with true; on the lineup screen it is bound to
 * SaveAndExitSignal, together with the save.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.lineup.controller;

/// <summary>Leaves the screen without asking.</summary>
public sealed class GoBackCommand : Command
{
    [Inject] public SwitchMenuBackSignal SwitchMenuBackSignal { get; set; } = null!;

    public override void Execute() => SwitchMenuBackSignal.Dispatch(true);
}
