using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>Starts the city's context when the city is put up.</summary>
public sealed class ZoroziEnvironmentBootstrap : ContextView
{
    protected override void OnCreate() => StartContext<ZoroziEnvironmentContext>();
}
