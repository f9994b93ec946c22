using com.brambleworks.pitchdesk.mvcs.common.config;

namespace com.brambleworks.pitchdesk.mvcs.assistantOffer.config;

/// <summary>The root of the scout report screen.</summary>
public sealed class ScoutReportBootstrap : MenuContextView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<ScoutReportContext>();
    }
}
