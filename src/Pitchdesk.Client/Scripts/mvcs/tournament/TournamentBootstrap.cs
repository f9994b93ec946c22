/*
 * Starts the cup screen's context once the base class has finished its own creation step.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.tournament.config;

namespace com.brambleworks.pitchdesk.mvcs.tournament;

/// <summary>The root of the cup screen.</summary>
public sealed class TournamentBootstrap : MenuContextView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<TournamentContext>();
    }
}
