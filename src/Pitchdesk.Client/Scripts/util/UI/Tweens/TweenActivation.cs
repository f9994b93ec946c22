using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Shows objects only while it stands at its end.</summary>
public sealed class TweenActivation : Tween
{
    public required SceneObject[] objectsToActivate { get; init; }

    protected override void Apply(float factor, bool isFinished) => objectsToActivate.TrySetActive(factor >= 1);
}
