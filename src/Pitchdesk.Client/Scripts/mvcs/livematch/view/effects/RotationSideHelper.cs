using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.effects;

/// <summary>Shows the front of a turning card for the first quarter turn, and its back after that.</summary>
public sealed class RotationSideHelper : Component
{
    public required SceneObject front { get; init; }
    public required SceneObject back { get; init; }

    protected override void OnUpdate()
    {
        var showsFront = ((SceneObject.LocalEulerAngles.Y % 360) + 360) % 360 <= 90;
        front.SetActive(showsFront);
        back.SetActive(!showsFront);
    }
}
