/*
 * Starts the injury context when this component is created, after the base set-up.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;

namespace com.brambleworks.pitchdesk.mvcs.injury.config;

public sealed class InjuryBootstrap : MenuContextView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<InjuryContext>();
    }
}
