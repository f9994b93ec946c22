/*
 * Decides on each update whether the tile is open or closed, from the time left until nextMatch.
 * OnUpdate calls the virtual Render methods, which subclasses can extend, and these go through
 * Enter, which switches the widgets when the state changes. Subclasses supply nextMatch and may
 * widen the locked span with lockedInterval.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.matchSchedule.view;

/// <summary>The base of a home tile that is locked from shortly before its match.</summary>
public abstract class AbstractMatchSlotPreviewView<T> : AbstractPreviewView<T>
{
    /// <summary>
    /// Uses the same unit as startTime and GameTimer.Now. With a lockedInterval of 0, a time left
    /// of 99,999 closes the slot and 100,000 leaves it open.
    /// </summary>
    private const long LockLead = 100_000;

    public enum SlotState
    {
        undefined,
        closed,
        open,
        notSet,
        none,
    }

    public Label? stateLabel { get; init; }
    public Button? button { get; init; }
    public required MenuLinkView linkView { get; init; }
    public required SceneObject lockedOverlay { get; init; }

    /// <summary>
    /// Starts as none, which differs from the states the Render methods enter, so the first of them
    /// sets up the widgets.
    /// </summary>
    protected SlotState state { get; private set; } = SlotState.none;
    protected MatchVO? nextMatch { get; set; }

    /// <summary>How much earlier than usual the slot closes.</summary>
    protected long lockedInterval { get; set; }

    public void OnButtonClick() => linkView.ShowContent();

    protected override void OnUpdate()
    {
        // Without a match the difference is null and the slot opens. After the start time the
        // difference is negative, so the slot stays closed until nextMatch changes.
        if (nextMatch?.startTime - GameTimer.Now is { } timeLeft && timeLeft < lockedInterval + LockLead)
        {
            RenderClosed(timeLeft - LiveMatchUtil.GetOverallPreMatchTime());
        }
        else
        {
            RenderOpen();
        }
    }

    protected virtual void RenderOpen() => Enter(SlotState.open);

    protected virtual void RenderClosed(long lockTime)
    {
        Enter(SlotState.closed);
        // Written on each call, not just on entering the state, so that the countdown keeps
        // running. It counts to the start of the pre-match screens, and below 1 the plain caption
        // replaces it.
        stateLabel?.Text = lockTime < 1
            ? Caption("match_preview_view_closed")
            : $"{Caption("match_preview_view_closed_template")} [{Constants.ACCENT_COLOR}]{DurationFormatter.Format(lockTime, true)}[-]";
    }

    /// <summary>
    /// OnUpdate doesn't call this. A subclass that does must also keep the next update from
    /// entering open or closed again.
    /// </summary>
    protected virtual void RenderNoSlotLeft()
    {
        Enter(SlotState.notSet);
        stateLabel?.Text = Caption("season_preview_view_closed_between_seasons");
    }

    private static string Caption(string key) => VellLocalization.Get(key).ToUpperInvariant();

    private void Enter(SlotState next)
    {
        if (state == next)
        {
            return;
        }

        state = next;
        var isOpen = next == SlotState.open;
        button?.Interactable = isOpen;
        lockedOverlay.TrySetActive(!isOpen);
        stateLabel.TrySetActive(!isOpen);
    }
}
