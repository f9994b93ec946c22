/*
 * Shows a lineup on each of two pitch sides and turns drops, slot clicks and the clear button into
 * signals, without changing a lineup itself. Init has to run first, because the size limit is zero
 * until then and a new player dropped on an empty slot would be refused as one too many.
 * SetPrimaryLineup then stores the lineup that the drop and click rules read, while the secondary
 * lineup is only passed on for display. The strengths of both sides meet in one set of comparison
 * indicators, which each strength setter fills by half.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer.stateUtil;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.view.ui;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Types;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.lineup.view;

/// <summary>The pitch with the manager's lineup and the opponent's. It decides what a dropped player means for the lineup.</summary>
public class LineupSlotsView : View, IDropListener<FieldPlayerVO>
{
    /// <summary>
    /// Null until SetPrimaryLineup is called with a lineup; the drop rules then see only empty
    /// slots and the size limit does not apply.
    /// </summary>
    private LineupVO? _primaryLineup;
    private int _lineupSize;

    public delegate Dictionary<FieldPosition, float> GetBoostedPositions();

    public PitchSide? primary { get; init; }

    public PitchSide? secondary { get; init; }

    public ComparisonIndicator? primaryOffenseComparison { get; init; }

    public ComparisonIndicator? primaryMidfieldComparison { get; init; }

    public ComparisonIndicator? primaryDefenseComparison { get; init; }

    public bool itemsDraggable { get; set; } = true;

    public bool slotsClickable { get; init; } = true;

    public float slotScale { get; init; } = 1;

    public bool flipped { get; init; }

    public bool useMatchPositions { get; init; }

    public GetBoostedPositions? getBoostedPositions { get; set; }

    public Signal<FieldPlayerVO, int, FieldPosition> addFieldPlayerToSlotSignal { get; } = new();

    public Signal<FieldPlayerVO, int, FieldPosition> removeFieldPlayerFromSlotSignal { get; } = new();

    public Signal removeAllFieldplayersFromLineupSignal { get; } = new();

    public Signal<LineupSlotVO> SelectSlotSignal { get; } = new();

    /// <summary>The cards are injected from here.</summary>
    public IInjectionBinder InjectionBinder { get; } = new InjectionBinder();

    public bool DragNDropEnabled
    {
        set
        {
            // The flag keeps the value for later readers, while the loop reaches only the cards
            // that stand in the manager's slots at this moment.
            itemsDraggable = value;
            InitComponent<UIFieldPlayerDragNDrop>(card => card.Interactable = value);
        }
    }

    public void Init(int lineupSize)
    {
        _lineupSize = lineupSize;
        HideComparisons();
    }

    public void SetPrimaryLineup(LineupVO? lineup, int maxCount, bool forceUpdate, bool showStatus, IList<Event>? events = null)
    {
        // Stored before Show, which is handed this view, so that a lookup made during the redraw
        // finds the new lineup.
        _primaryLineup = lineup;
        primary?.Show(this, lineup, maxCount, forceUpdate, showStatus, events);
    }

    public void SetSecondaryLineup(LineupVO? lineup, int maxCount, bool forceUpdate, bool showStatus, IList<Event>? events = null)
    {
        secondary?.Show(this, lineup, maxCount, forceUpdate, showStatus, events);
        // Without an opponent's lineup there is nothing to compare with, so the old differences
        // must not stay visible.
        if (lineup is null)
        {
            HideComparisons();
        }
    }

    public void SetPrimaryStrength(float off, float mid, float def, float total)
    {
        primary?.SetStrength(off, mid, def, total);
        primaryOffenseComparison?.SetMyValue(off);
        primaryMidfieldComparison?.SetMyValue(mid);
        primaryDefenseComparison?.SetMyValue(def);
    }

    public void SetSecondaryStrength(float off, float mid, float def, float total)
    {
        secondary?.SetStrength(off, mid, def, total);
        primaryOffenseComparison?.SetOpValue(off);
        primaryMidfieldComparison?.SetOpValue(mid);
        primaryDefenseComparison?.SetOpValue(def);
    }

    public void HideComparisons()
    {
        primaryOffenseComparison?.Hide();
        primaryMidfieldComparison?.Hide();
        primaryDefenseComparison?.Hide();
    }

    /// <summary>Runs for the first component of the type in each of the manager's slots.</summary>
    public void InitComponent<T>(Action<T> init)
        where T : class =>
        primary?.Slots.Select(slot => slot.GetComponentInChildren<T>()).OfType<T>().ToList().ForEach(init);

    /// <inheritdoc cref="InitComponent"/>
    public void DeinitComponents<T>(Action<T> deInit)
        where T : class => InitComponent(deInit);

    /// <summary>
    /// Compares references, so a different object with the same player id is not found here.
    /// </summary>
    public UiFieldPlayerSlot? GetUiSlotByFieldPlayer(FieldPlayerVO fieldPlayer) =>
        primary?.Slots.FirstOrDefault(slot => ReferenceEquals(PlayerIn(slot), fieldPlayer));

    /// <summary>
    /// Goes by the id on the cards and not by the lineup, searching the manager's side before the
    /// opponent's.
    /// </summary>
    public SceneObject? GetSlotByFieldPlayerId(string fpId) => (primary?.Slots ?? []).Concat(secondary?.Slots ?? [])
        .FirstOrDefault(slot => slot.Card?.GetComponentInChildren<IRenderer<FieldPlayerVO>>()?.Data?.id.oid == fpId)?.SceneObject;

    /// <summary>None unless both players are on the pitch.</summary>
    public SceneObject[]? GetSlotsByFieldPlayerIds(string fpId1, string fpId2) =>
        GetSlotByFieldPlayerId(fpId1) is { } first && GetSlotByFieldPlayerId(fpId2) is { } second ? [first, second] : null;

    /// <summary>
    /// The checks run from the strictest to the most general, and exactly one outcome follows. With
    /// a limit of 11 and 11 players placed, a new player may be dropped on an occupied slot but not
    /// on an empty one, while a player who is already placed may move to either.
    /// </summary>
    public virtual void OnDropElement(FieldPlayerVO element, SceneObject go, SceneObject target)
    {
        var current = GetUiSlotByFieldPlayer(element);
        // The handlers sit on the slot container of the primary side, and the one found supplies
        // the key of the message.
        if (primary?.container.GetComponents<AbstractStateHandler>().Find(handler => handler.HasState(element)) is { } state)
        {
            OnCannotAddToSlot(element, $"info_invalid_lineup_state_{state.LocaKey}_template");
        }
        else if (target.GetComponentInParent<UiFieldPlayerSlot>() is not { } slot)
        {
            // A drop outside the slots takes a placed player out of the lineup; for a player who
            // is not in it, nothing happens.
            if (current is not null)
            {
                removeFieldPlayerFromSlotSignal.Dispatch(element, current.id, current.Position!.FieldPosition);
            }
        }
        else if (current is null && PlayerIn(slot) is null && _primaryLineup?.Count >= _lineupSize)
        {
            OnCannotAddToSlot(element, "info_invalid_lineup_state_lineup_full_template");
        }
        else
        {
            // Position must be set on the slot by now. Replacing the slot's present player or
            // clearing the old slot is left to the signal's listeners.
            addFieldPlayerToSlotSignal.Dispatch(element, slot.id, slot.Position!.FieldPosition);
        }
    }

    public void OnClearLineUp() => removeAllFieldplayersFromLineupSignal.Dispatch();

    public void OnSelectSlot(FormationPositionVO formationPosition)
    {
        // A click is ignored when no lineup is set or none of its slots has this formation
        // position.
        if (_primaryLineup?.slots.FirstOrDefault(slot => slot.formationSlot == formationPosition) is { } selected)
        {
            SelectSlotSignal.Dispatch(selected);
        }
    }

    protected static void OnCannotAddToSlot(FieldPlayerVO fieldPlayer, string locaKey) =>
        UiMessageFactory.ShowDefaultInfoMessage(VellLocalization.Format(locaKey, fieldPlayer.lastName));

    /// <summary>
    /// A slot's id is its index in the lineup's slots. An index beyond the list gives null, just as
    /// an empty slot does.
    /// </summary>
    private FieldPlayerVO? PlayerIn(UiFieldPlayerSlot slot) => _primaryLineup?.slots.ElementAtOrDefault(slot.id)?.fieldPlayer;
}
