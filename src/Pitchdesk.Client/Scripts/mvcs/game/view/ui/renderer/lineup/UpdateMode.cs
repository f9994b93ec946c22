namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.lineup;

/// <summary>When a player's renderer draws what it is given.</summary>
public enum UpdateMode
{
    Instant,
    OnDemand,

    /// <summary>At once, but without animating the change.</summary>
    Silent,
}
