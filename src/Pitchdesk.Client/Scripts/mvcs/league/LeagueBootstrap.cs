/*
 * Starts the league screen's context once the view is created, after the base class has done its
 * own creation work.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.league.config;

namespace com.brambleworks.pitchdesk.mvcs.league;

/// <summary>The root of the league screen.</summary>
public sealed class LeagueBootstrap : MenuContextView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<LeagueContext>();
    }
}
