using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Hides the menu's header while its screen is shown.</summary>
public sealed class UiNoHeader : Component
{
    public void OnTweenInStarted() => HeaderUtil.DisableCompleteHeader();

    public void OnTweenOutFinished() => HeaderUtil.EnableCompleteHeader();
}
