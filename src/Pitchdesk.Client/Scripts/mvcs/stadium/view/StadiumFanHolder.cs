using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.stadium.view;

/// <summary>Shows or hides the fans of a stadium model; they start out hidden.</summary>
public sealed class StadiumFanHolder : Component
{
    public SceneObject? fans { get; init; }

    public void SetFans(bool show) => fans?.SetActive(show);

    protected override void OnCreate() => SetFans(false);
}
