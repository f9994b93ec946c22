/*
 * Shifts the widgets found under an object by one common depth, which keeps their order among
 * themselves; a null object is ignored.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

public static class UITools
{
    public static void IncreaseDepthRecursive(SceneObject? go, int inc) =>
        go?.GetComponentsInChildren<Widget>().ForEach(widget => widget.Depth += inc);
}
