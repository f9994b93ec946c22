/*
 * Starts the club editor's context as soon as the base class has finished its own creation.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;

namespace com.brambleworks.pitchdesk.mvcs.editClub.config;

/// <summary>The root of the club editor.</summary>
public sealed class EditClubBootstrap : MenuContextView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<EditClubContext>();
    }
}
