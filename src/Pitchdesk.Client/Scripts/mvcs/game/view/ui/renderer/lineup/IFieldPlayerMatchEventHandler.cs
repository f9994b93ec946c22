namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.lineup;

/// <summary>A player's card that can show his condition.</summary>
public interface IFieldPlayerMatchEventHandler
{
    void ShowStatusValues(bool show);

    void AnimateLowFreshness();
}
