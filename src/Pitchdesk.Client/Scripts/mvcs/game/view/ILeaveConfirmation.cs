namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>On a screen's root: asks before the player goes back from it.</summary>
public interface ILeaveConfirmation
{
    /// <summary>Calls exactly one of the two, now or later.</summary>
    void Confirm(Action confirm, Action abort);
}
