namespace com.brambleworks.pitchdesk.mvcs.homeNotifications.view;

/// <summary>A tile of the home screen's notifications.</summary>
public interface IStackableActionView
{
    /// <summary>Whether the tile has something to show. It is asked every frame.</summary>
    bool IsAvailable { get; }
}
