using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>Above a drag item: hears that a <typeparamref name="T"/> was picked up.</summary>
public interface IDragListener<in T>
{
    void OnDragElement(T data, SceneObject element, SceneObject? parent);
}

/// <summary>On or above a drop container: hears that a <typeparamref name="T"/> was dropped.</summary>
public interface IDropListener<in T>
{
    void OnDropElement(T data, SceneObject element, SceneObject surface);
}

/// <summary>Hears a carried <typeparamref name="T"/> arrive over its object and leave again.</summary>
public interface IDragHoverListener<in T>
{
    void Hover(T data);

    void UnHover(T data);
}
