/*
 * Starts FieldPlayerStatisticContext when the screen is created, once the base class has done its
 * own part; FieldPlayerStatisticScreen attaches it to the page.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.config;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic;

/// <summary>The root of the screen of player statistics.</summary>
public sealed class FieldPlayerStatisticBootstrap : MenuContextView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<FieldPlayerStatisticContext>();
    }
}
