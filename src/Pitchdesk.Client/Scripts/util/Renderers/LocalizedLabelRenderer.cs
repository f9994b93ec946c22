using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Base of renderers that choose the key of the localised label on their object.</summary>
public class LocalizedLabelRenderer : Component
{
    public UIExtendedLocalize Label => field ??= SceneObject.GetOrAddComponent<UIExtendedLocalize>();
}
