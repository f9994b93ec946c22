using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Helpers that set widgets up from code.</summary>
public static partial class WidgetUtils
{
    public static void RemoveComponents<T>(SceneObject? obj) where T : Component =>
        obj?.GetComponents<T>().ForEach(component => component.Destroy());
}
