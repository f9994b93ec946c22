/*
 * Starts the academy's context once the base class has done its own creation step.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using mvcs.academy.config;

namespace mvcs.academy;

/// <summary>The root of the academy screen.</summary>
public sealed class AcademyBootstrap : MenuContextView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<AcademyContext>();
    }
}
