using System.Numerics;

namespace Pitchdesk.Widgets;

/// <summary>Hears a press and release on its own object that did not become a drag.</summary>
public interface IClickHandler
{
    void OnClick();
}

/// <summary>Hears the button go down on its own object, and come up again anywhere.</summary>
public interface IPressHandler
{
    void OnPress(bool isDown);
}

/// <summary>Hears the pointer enter and leave its own object.</summary>
public interface IHoverHandler
{
    void OnHover(bool isOver);
}

/// <summary>Is offered the drags that start on its object or below it, innermost first. Distances are world units.</summary>
public interface IDragHandler
{
    /// <summary>Takes the drag, which cancels the click, or leaves it to those above.</summary>
    bool OnDragStart(Vector2 travelled);

    void OnDrag(Vector2 delta);

    void OnDragEnd();
}

/// <summary>Is offered the wheel over its object or anything below it, innermost first.</summary>
public interface IWheelHandler
{
    bool OnWheel(Vector2 notches);
}
