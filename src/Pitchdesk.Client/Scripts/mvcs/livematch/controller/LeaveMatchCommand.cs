using com.brambleworks.pitchdesk.mvcs.common.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller;

/// <summary>Leaves the screen of a running match, which goes on at the server.</summary>
public sealed class LeaveMatchCommand : Command
{
    [Inject] public SwitchMenuBackSignal BackSignal { get; set; } = null!;

    public override void Execute() => BackSignal.Dispatch(true);
}
