/*
 * Starts the TrophyContext as soon as the root of the trophy cabinet is created, after the base
 * class's own creation step.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.trophy.config;

namespace com.brambleworks.pitchdesk.mvcs.trophy;

/// <summary>The root of the trophy cabinet.</summary>
public sealed class TrophyContextBoostrap : MenuContextView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<TrophyContext>();
    }
}
