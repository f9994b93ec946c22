using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Points the four anchors of its widget at the first root, keeping their offsets.</summary>
public sealed class AnchorToRoot : Component
{
    protected override void OnCreate()
    {
        foreach (var edge in this.OwnWidget().Edges())
        {
            edge.Target = WidgetScene.Roots.FirstOrDefault()?.SceneObject;
        }
    }
}
