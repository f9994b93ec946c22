using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.view;

/// <summary>Shows its target only while the manager has a season pass, or only while he has none.</summary>
public sealed class SeasonPassStatusView : View
{
    public bool showWhenActive { get; init; } = true;

    public SceneObject? target { get; init; }

    public void Show(bool hasPass) => target?.SetActive(hasPass == showWhenActive);
}
