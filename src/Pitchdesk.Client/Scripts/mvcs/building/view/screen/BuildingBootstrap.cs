/*
 * Runs the base class's creation first, and only then starts the BuildingContext that wires the
 * screen.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>Starts a building screen's context.</summary>
public sealed class BuildingBootstrap : MenuContextView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<BuildingContext>();
    }
}
