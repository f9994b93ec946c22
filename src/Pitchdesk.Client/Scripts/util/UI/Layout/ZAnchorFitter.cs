using System.Numerics;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Moves its object along the depth axis in a window that is nearly square.</summary>
public sealed class ZAnchorFitter : Component
{
    private const float NarrowAspect = 1.4f;

    public float height4x3 { get; init; } = -600;

    protected override void OnCreate()
    {
        if ((float)Screen.Width / Screen.Height < NarrowAspect)
        {
            SceneObject.LocalPosition = new Vector3(0, 0, height4x3);
        }
    }
}
