/*
 * Shows either the Start button of a friendly or the save and exit buttons, depending on the view
 * type last set. Clicks become signals for the mediator, which decides whether the manager may go
 * on. The Start button is locked from the click until the mediator resets the view or sets new
 * data.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using LineupViewType = com.brambleworks.pitchdesk.mvcs.lineup.config.LineupBootstrap.LineupViewType;

namespace com.brambleworks.pitchdesk.mvcs.lineup.view;

/// <summary>The lineup screen's way out: start the friendly, or else save and exit.</summary>
public sealed class LineupButtonConfigurationView : View
{
    private bool _isFriendly;

    public required Button StartFriendlyButton { get; init; }

    public required Button SaveAndExitButton { get; init; }

    public required Button ExitButton { get; init; }

    /// <summary>Shown while the opponent is loading.</summary>
    public SceneObject? spinner { get; init; }

    /// <summary>
    /// Null until a snapshot has been set, and null again whenever data is set without one.
    /// </summary>
    public ClubSnapshotVO? Opponent { get; private set; }

    public Signal saveAndExitSignal { get; } = new();

    public Signal exitSignal { get; } = new();

    public Signal<ClubVO> startFriendlyMatchSignal { get; } = new();

    /// <summary>
    /// For a friendly without a snapshot, Start is visible but locked and the spinner runs. The
    /// same call with a snapshot unlocks Start and hides the spinner.
    /// </summary>
    public void SetData(LineupViewType lineupType, ClubSnapshotVO? foreignClubSnapshot)
    {
        (_isFriendly, Opponent) = (lineupType == LineupViewType.FriendlyMatch, foreignClubSnapshot);
        StartFriendlyButton.TrySetActive(_isFriendly);
        StartFriendlyButton.Interactable = _isFriendly && Opponent is not null;
        SaveAndExitButton.TrySetActive(!_isFriendly);
        ExitButton.TrySetActive(!_isFriendly);
        spinner.TrySetActive(lineupType != LineupViewType.OwnSquad && Opponent is null);
    }

    /// <summary>
    /// Enables the button even without an opponent, in which case a click does nothing.
    /// </summary>
    public void Reset() => StartFriendlyButton.Interactable = true;

    protected override void OnCreate()
    {
        StartFriendlyButton.OnClick.Add(OnProceed);
        SaveAndExitButton.OnClick.Add(OnProceed);
        ExitButton.OnClick.Add(exitSignal.Dispatch);
    }

    private void OnProceed()
    {
        if (!_isFriendly)
        {
            saveAndExitSignal.Dispatch();
        }
        else if (Opponent is not null)
        {
            // Locked before the dispatch, because a listener may call Reset during it and locking
            // afterwards would undo that.
            StartFriendlyButton.Interactable = false;
            startFriendlyMatchSignal.Dispatch(Opponent.club);
        }
    }
}
