using com.brambleworks.pitchdesk.mvcs.clubStatistic.config;
using com.brambleworks.pitchdesk.mvcs.common.config;

namespace com.brambleworks.pitchdesk.mvcs.clubStatistic;

/// <summary>The root of the screen of club statistics.</summary>
public sealed class ClubStatisticBootstrap : MenuContextView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<ClubStatisticContext>();
    }
}
