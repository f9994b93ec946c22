using com.brambleworks.pitchdesk.mvcs.common.config;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.config;

/// <summary>The root of the season pass screen.</summary>
public sealed class SeasonPassBootstrap : MenuContextView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<SeasonPassContext>();
    }
}
