using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>Marks an object, and all below it, as a place where dragged items can be dropped. It needs a hit area.</summary>
public class DragDropContainer : Component
{
    /// <summary>The new parent of what is dropped here; without one it is the container's own object.</summary>
    public SceneObject? Target { get; set; }
}
