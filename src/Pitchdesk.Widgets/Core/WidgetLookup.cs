using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

internal static class WidgetLookup
{
    /// <summary>
    /// The object's widget, as <c>GetComponent&lt;Widget&gt;()</c> finds it. The layout and the display list ask for
    /// it at every object in every frame, and a test against the one known class costs less than the generic lookup.
    /// </summary>
    public static Widget? WidgetOf(this SceneObject item)
    {
        var components = item.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Widget widget)
            {
                return widget;
            }
        }

        return null;
    }
}
