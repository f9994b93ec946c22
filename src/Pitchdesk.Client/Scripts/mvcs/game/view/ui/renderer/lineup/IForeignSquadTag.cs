namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.lineup;

/// <summary>A part of a player's card that looks different on the opponent's side.</summary>
public interface IForeignSquadTag
{
    bool IsForeignSquad { get; set; }
}
