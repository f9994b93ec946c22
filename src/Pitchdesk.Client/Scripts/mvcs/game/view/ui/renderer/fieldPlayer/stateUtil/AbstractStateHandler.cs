using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer.stateUtil;

/// <summary>Answers one question about a player, and names the text that explains a yes.</summary>
public abstract class AbstractStateHandler : Component
{
    /// <summary>Raised when the last answer has run out by itself.</summary>
    public Signal stateChanged { get; } = new();

    public abstract string LocaKey { get; }

    public abstract bool HasState(FieldPlayerVO? player);
}
