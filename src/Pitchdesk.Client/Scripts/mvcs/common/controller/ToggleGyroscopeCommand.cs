using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.controller;

/// <summary>Takes the request to switch the gyroscope, which the cameras that use one decide for themselves.</summary>
public sealed class ToggleGyroscopeCommand : Command
{
    [Inject] public bool Enabled { get; set; }

    public override void Execute()
    {
    }
}
