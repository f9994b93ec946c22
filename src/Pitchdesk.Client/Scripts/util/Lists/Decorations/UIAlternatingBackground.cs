using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>One stripe of a list; it moves from row to row.</summary>
public sealed class UIAlternatingBackground : Component
{
    public void AddTo(SceneObject element)
    {
        SceneObject.SetParent(element);
        SceneObject.SiblingIndex = 0;
        GetComponent<Widget>()?.AnchorToFill();
    }
}
