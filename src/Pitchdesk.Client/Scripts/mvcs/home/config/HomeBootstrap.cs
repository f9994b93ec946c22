using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.home.config;

/// <summary>The root of the home screen, which lives on while other screens are shown.</summary>
public sealed class HomeBootstrap : MenuContextView, ICachableMenu
{
    protected override void OnStart() => StartContext<HomeContext>();
}
