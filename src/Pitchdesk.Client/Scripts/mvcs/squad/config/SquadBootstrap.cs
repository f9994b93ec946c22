/*
 * Starts the squad screen's context on creation, once the base class has finished its own.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;

namespace com.brambleworks.pitchdesk.mvcs.squad.config;

public sealed class SquadBootstrap : MenuContextView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<SquadContext>();
    }
}
