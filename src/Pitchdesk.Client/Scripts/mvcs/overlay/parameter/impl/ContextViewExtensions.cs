using com.brambleworks.pitchdesk.mvcs.common.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;

/// <summary>What those who would interrupt the player need to know of the screen.</summary>
public static class ContextViewExtensions
{
    public static bool IsLiveMatch(this ContextView? screen) => screen?.Context is MenuContext { ContextName: "LiveMatchContext" };
}
