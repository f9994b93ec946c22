namespace com.brambleworks.pitchdesk.util;

/// <summary>Hears that the page it stands on has come to the centre.</summary>
public interface INotifyListener
{
    void OnNotify();
}

/// <summary>Also hears that its page has left the centre.</summary>
public interface INotifyOnCenterListener : INotifyListener
{
    void OnLeft();
}

/// <summary>Hears that a dragged item has arrived over its object, or has left it.</summary>
public interface INotifyDraggedMeListener
{
    void DraggedToMe();

    void DraggedAway();
}
