/*
 * Fills the bench with the players outside the lineup and turns drops, button presses and removals
 * into lineup changes. The view's signals lead to Place, to OnFieldPlayerRemoved or straight to
 * Send; LineupEdits works out the change, and Send dispatches it with the current location. Place
 * then draws the lineup again from MyMatchLineupModel, so the model, not the dropped card, decides
 * what is seen. Dragging is open only while the match step is ChooseUserAction.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.impl;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Types;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.bench;

/// <summary>Lists the fit players who are not on the pitch, draws the lineup beside them, and sends the changes made there.</summary>
public sealed class LiveMatchFieldPlayerListMediator : AbstractLiveMatchListMediator<LiveMatchBenchListView>
{
    private readonly Comparer _comparer = new();

    [Inject] public ChangeLiveMatchLineupSignal ChangeLiveMatchLineupSignal { get; set; } = null!;
    [Inject] public DragStatusChangedSignal DragStatusChangedSignal { get; set; } = null!;

    /// <summary>-1 when there is no limit.</summary>
    public int GetRemainingSubs() => LiveMatchModel.Constants.MaxSubstitutions is >= 1 and var limit
        ? Math.Max(0, limit - MyMatchLineupModel.GetDiffFromSnapshot().GetSubstitutionCount())
        : -1;

    /// <summary>Puts the players of that position first.</summary>
    public void SetFocus(FieldPosition position)
    {
        _comparer.focusedPosition = position;
        // Changing the focus reorders nothing by itself, so the same comparer is handed over
        // again.
        View.list.Sort(_comparer);
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        var lineup = View.lineupView;
        // The lineup view has a binder of its own, so the providers are bound there too, and the
        // binder to itself.
        BindProviders(lineup.InjectionBinder);
        lineup.InjectionBinder.BindValue(lineup.InjectionBinder);
        lineup.Init(LiveMatchModel.Constants.LineupSize);
        lineup.DragNDropEnabled = false;
        Listen(DragStatusChangedSignal, View.ShowTrashbin);
        // Bench drops and lineup drops share Place, which finds out from the lineup whether the
        // player swaps or replaces.
        Listen(View.addFieldPlayerToSlotSignal, (player, slot, _) => Place(player, slot));
        Listen(View.removeFieldPlayerSignal, OnFieldPlayerRemoved);
        Listen(lineup.addFieldPlayerToSlotSignal, (player, slot, _) => Place(player, slot));
        // The slot is known here, so only that one is emptied; a drop on the bench names no slot
        // and has to search.
        Listen(lineup.removeFieldPlayerFromSlotSignal, (player, slot, _) => Send(LineupEdits.Remove(player, slot)));
        Listen(lineup.SelectSlotSignal, OnSlotSelected);
        Listen(lineup.OnStartDrag, (_, _) => DragStatusChangedSignal.Dispatch(true));
        Listen(lineup.OnEndDrag, () => DragStatusChangedSignal.Dispatch(false));
        View.list.Sort(_comparer);
        View.RenderRemainingSubs(GetRemainingSubs());
    }

    protected override void OnMatchStepUpdate(MatchMoment moment)
    {
        base.OnMatchStepUpdate(moment);
        var isBreak = moment.Step.Type == StepType.ChooseUserAction;
        View.lineupView.DragNDropEnabled = isBreak;
        if (isBreak)
        {
            // A limit of 5 with 2 substitutions since the snapshot leaves 3; 5 made leaves 0,
            // which covers the bench.
            View.RenderRemainingSubs(GetRemainingSubs());
            // The model's current lineup comes first; the moment's own lineup serves only while
            // the model has none.
            View.lineupView.SetPrimaryLineup(MyMatchLineupModel.GetCurrentLineup() ?? moment.Mine.lineup, moment.Constants.LineupSize, forceUpdate: true, showStatus: true);
            View.lineupView.MakeCardsClickable();
            View.lineupView.SetSelection(View.SelectedSlot);
        }
    }

    /// <summary>
    /// Except compares by the players' equality and also drops duplicates; fitness is judged at the
    /// current game time.
    /// </summary>
    protected override List<FieldPlayerVO> PlayersToList(MatchMoment moment, List<FieldPlayerVO> onPitch) =>
        moment.Mine.fieldPlayers.Except(onPitch).ReadyToPlay(GameTimer.Now);

    private void OnSlotSelected(LineupSlotVO slot)
    {
        var marker = View.lineupView.PrimarySlots.Select(entry => entry.Slot).FirstOrDefault(entry => entry.id == slot.SlotIndex);
        // Choosing the same slot twice clears the choice. The list keeps its last focus then,
        // since SetFocus runs only for a chosen slot.
        View.SelectedSlot = marker == View.SelectedSlot ? null : marker;
        View.lineupView.SetSelection(View.SelectedSlot);
        if (View.SelectedSlot is not null)
        {
            SetFocus(slot.formationSlot.FieldPosition);
        }
    }

    private void OnFieldPlayerRemoved(FieldPlayerVO? player)
    {
        DragStatusChangedSignal.Dispatch(false);
        if (player is not null && MyMatchLineupModel.GetCurrentLineup() is { } lineup)
        {
            // Remove is lazy and reads the lineup as it goes, so all changes are gathered before
            // the first Send can alter it.
            foreach (var change in LineupEdits.Remove(lineup, player).ToList())
            {
                Send(change);
            }
        }
    }

    // A change that is refused leaves the lineup as it was: a card seated by the drop makes way for it again.
    private void Place(FieldPlayerVO player, int slot)
    {
        // Needs a current lineup. The change is null when the player already stands in the slot:
        // nothing is sent, but the lineup is still drawn again below.
        if (LineupEdits.Place(MyMatchLineupModel.GetCurrentLineup()!, player, slot) is { } change)
        {
            Send(change);
        }

        if (MyMatchLineupModel.GetCurrentLineup() is { } lineup)
        {
            View.lineupView.SetPrimaryLineup(lineup, LiveMatchModel.Constants.LineupSize, forceUpdate: true, showStatus: true);
        }
    }

    private void Send(LineupChangeVO change)
    {
        // Each change sent ends the choice of slot, which also disables the substitute button.
        View.SelectedSlot = null;
        ChangeLiveMatchLineupSignal.Dispatch(change, CurrentLocation!);
    }

    /// <summary>Empty entries first, then the focused position, then from the goal forwards.</summary>
    public sealed class Comparer : IComparer<FieldPlayerVO?>
    {
        public FieldPosition focusedPosition { get; set; }

        public int Compare(FieldPlayerVO? x, FieldPlayerVO? y)
        {
            if (x is null || y is null)
            {
                // With only x null, CompareTo gives 1 and the sign turns it to -1, so x goes
                // first; two nulls are equal.
                return (x is null).CompareTo(y is null) * -1;
            }

            var (xFocused, yFocused) = (x.bestPosition == focusedPosition, y.bestPosition == focusedPosition);
            // When both or neither are focused, y is compared with x, so the higher enum number
            // goes first: 9 before 4.
            return xFocused != yFocused ? (xFocused ? -1 : 1) : ((int)y.bestPosition).CompareTo((int)x.bestPosition);
        }
    }
}
