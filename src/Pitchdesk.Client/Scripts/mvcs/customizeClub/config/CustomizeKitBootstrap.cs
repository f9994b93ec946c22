/*
 * Starts the kit editor's context once the base class has finished its own creation steps.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.config;

/// <summary>The root of the kit editor.</summary>
public sealed class CustomizeKitBootstrap : MenuContextView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<CustomizeKitContext>();
    }
}
