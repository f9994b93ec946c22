/*
 * Starts SquadDynamicContext for its menu, after the base class has done its own part of the
 * creation.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.squadDynamic.config;

public sealed class SquadDynamicBootstrap : MenuContextView, ICachableMenu
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<SquadDynamicContext>();
    }
}
