namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.lineup;

/// <summary>A player's renderer whose updates can be held back until an effect has reached it.</summary>
public interface IFieldPlayerUpdater
{
    UpdateMode UpdateMode { get; set; }

    void TriggerUpdate(float delay);
}
