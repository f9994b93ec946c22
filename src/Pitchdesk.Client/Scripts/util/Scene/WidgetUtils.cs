using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Strips components from one object.</summary>
public static class WidgetUtils
{
    public static void RemoveComponents<T>(SceneObject? obj) where T : Component =>
        obj?.GetComponents<T>().ForEach(component => component.Destroy());
}
