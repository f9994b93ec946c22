/*
 * Starts the wizard's context when the view is created, once the base class has done its own
 * creation.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.config;

/// <summary>The root of the founding wizard.</summary>
public sealed class CustomizeClubBoostrap : MenuContextView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<CustomizeClubContext>();
    }
}
