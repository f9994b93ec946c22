/*
 * Shows one card per lineup slot for both teams, moves the cards in and out, and reports drags and
 * clicks on the own ones. Render creates or refills the cards and sets where each one stands;
 * Place then samples every flight at one shared factor. That factor is 1 unless _walk holds a
 * running entrance or exit, which OnUpdate advances frame by frame until ShowBothLineups ends it.
 * Gestures change nothing here: they leave as signals, and the result shows with the next Render.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.util;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.validator;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using LiveMatchConstants = Generated.Tallis.Modules.Livematch.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;

/// <summary>Both lineups on the live pitch. They run out before the kick-off and leave at the final whistle.</summary>
public sealed class LiveMatchSimpleLineupView : View
{
    /// <summary>
    /// The position in either list is the slot's index in the lineup, and cards are reused from one
    /// Render to the next.
    /// </summary>
    private readonly List<LiveMatchPlayerCard> _mine = [];
    private readonly List<LiveMatchPlayerCard> _theirs = [];
    private LineupStatus _lineupStatus;
    /// <summary>
    /// The own lineup as last rendered, from which OnClicked takes the slot to report.
    /// </summary>
    private LineupVO? _ownLineup;
    private (SubStep Span, bool IsLeaving)? _walk;

    public required Widget squads { get; init; }
    public required Func<bool, SceneObject> slotTemplate { get; init; }
    public required Button invalidLineupIndicator { get; init; }

    /// <summary>A player was dropped on the own slot of that index.</summary>
    public Signal<FieldPlayerVO, int> addFieldPlayerToSlotSignal { get; } = new();

    /// <summary>A player was dragged off the pitch from the slot of that index.</summary>
    public Signal<FieldPlayerVO, int> removeFieldPlayerFromSlotSignal { get; } = new();

    /// <summary>An own slot was clicked while the lineup may be changed.</summary>
    public Signal<LineupSlotVO> SelectSlotSignal { get; } = new();

    /// <summary>Whether the own lineup may be changed now. The opponent fades meanwhile, and empty slots show.</summary>
    public bool IsEditable
    {
        get;
        set
        {
            field = value;
            _theirs.ForEach(slot => slot.IsDimmed = value);
            foreach (var slot in _mine)
            {
                slot.emptyFrame.SetActive(value);
                // The player is read only now, so IsEditable must be set again after a Render that
                // fills or empties a slot.
                slot.GetComponent<LiveMatchSlotDragItem>()!.Interactable = value && slot.Player is not null;
                // Empty slots stay clickable, since a selected player can be moved to one.
                slot.GetComponent<Button>()!.Interactable = value;
            }
        }
    }

    private IEnumerable<LiveMatchPlayerCard> Slots => _mine.Concat(_theirs);

    // Several views look up players at every step: a loop, without a closure or iterators.
    private static LiveMatchPlayerCard? CardOf(List<LiveMatchPlayerCard> cards, string id)
    {
        foreach (var card in cards)
        {
            if (card.Player?.id.oid == id)
            {
                return card;
            }
        }

        return null;
    }

    /// <summary>
    /// Without the check for null, a null id would match the first empty card, whose player id is
    /// null too. Own cards are searched first.
    /// </summary>
    public LiveMatchPlayerCard? GetSlotByFieldPlayerId(string? id) =>
        string.IsNullOrEmpty(id) ? null : CardOf(_mine, id) ?? CardOf(_theirs, id);

    /// <summary>Where the player's card stands; null when he is not on the pitch.</summary>
    public Vector3? PlaceOf(string? id) => GetSlotByFieldPlayerId(id)?.flight.Place;

    public void Render(LineupVO lineup, bool isMine, LiveMatchConstants constants, bool announcesChanges)
    {
        var cards = isMine ? _mine : _theirs;
        if (isMine)
        {
            _ownLineup = lineup;
        }

        foreach (var (index, slot) in lineup.slots.Index())
        {
            // The index rises by one from 0, so a missing card is the next to append: a first
            // lineup of eleven slots creates eleven cards, and a second one none.
            if (index == cards.Count)
            {
                cards.Add(CreateSlot(isMine, index));
            }

            var card = cards[index];
            var strength = slot.fieldPlayer.GetStrength(constants.WrongPositionDebuff, constants.FlexPositions);
            card.SlotIndex = index;
            card.flight.Place = PitchGeometry.ToLocal(slot.formationSlot.matchPosition, isMine);
            card.Render(slot.fieldPlayer, strength, constants, announcesChanges);
        }

        // Puts new and moved cards at their spot at once, or at the current point of a walk if one
        // is running.
        Place();
    }

    /// <summary>Lowers every card.</summary>
    public void Raise() => Raise(null, null);

    /// <summary>Raises these players' cards and lowers all others.</summary>
    public void Raise(FieldPlayerVO? mine, FieldPlayerVO? theirs)
    {
        // The duel asks at every step: plain loops.
        foreach (var slot in _mine)
        {
            // Setting the value that a card already has starts no new tween, so asking again at
            // every step costs little.
            slot.IsRaised = IsEither(slot.Player, mine, theirs);
        }

        foreach (var slot in _theirs)
        {
            slot.IsRaised = IsEither(slot.Player, mine, theirs);
        }

        // An empty slot is never raised, even where an argument is null; with both null, all cards
        // go down.
        static bool IsEither(FieldPlayerVO? player, FieldPlayerVO? first, FieldPlayerVO? second) =>
            player is not null && (player.Equals(first) || player.Equals(second));
    }

    /// <summary>Raises the own card of that player, and lowers the others.</summary>
    public void SetSelection(FieldPlayerVO player) => _mine.ForEach(slot => slot.IsRaised = player.Equals(slot.Player));

    /// <summary>
    /// Selection and duel share IsRaised, so this also lowers an own card that Raise has lifted.
    /// </summary>
    public void ClearSelection() => _mine.ForEach(slot => slot.IsRaised = false);

    public void ShowBothLineups(bool isShown)
    {
        // Must be cleared before Place, which then samples at 1 instead of at a point of the walk.
        _walk = null;
        squads.Alpha = isShown ? 1 : 0;
        Place();
    }

    public void FadeInLineups(SubStep subStep) => Walk(subStep, isLeaving: false);

    public void FadeOutLineups(SubStep subStep) => Walk(subStep, isLeaving: true);

    public void SetLineupValidStatus(LineupStatus status)
    {
        // Kept for the popup, which names the problem when the indicator is clicked.
        _lineupStatus = status;
        // Goes by the declared order of LineupStatus: whatever comes after Valid shows the
        // indicator.
        invalidLineupIndicator.SceneObject.SetActive(status > LineupStatus.Valid);
    }

    protected override void OnCreate() => invalidLineupIndicator.OnClick.Add(ShowLineupStatusPopup);

    protected override void OnUpdate()
    {
        if (_walk is not null)
        {
            Place();
        }
    }

    private LiveMatchPlayerCard CreateSlot(bool isMine, int index)
    {
        var slot = slotTemplate(isMine).Named($"{(isMine ? "Own" : "Opponent")}Slot{index}");
        var card = slot.GetComponent<LiveMatchPlayerCard>()!;
        // Only own cards get the drag item and the button, which is why IsEditable looks for these
        // on _mine alone.
        if (isMine)
        {
            slot.Hittable().With(new LiveMatchSlotDragItem { dropped = surface => OnDropped(card, surface) }, new Button())
                .GetComponent<Button>()!.OnClick.Add(() => OnClicked(card));
        }

        slot.AttachTo(squads.SceneObject);
        return card;
    }

    private void OnClicked(LiveMatchPlayerCard card)
    {
        // An index beyond the lineup gives null, and the click is ignored.
        if (IsEditable && _ownLineup?.slots.ElementAtOrDefault(card.SlotIndex) is { } slot)
        {
            SelectSlotSignal.Dispatch(slot);
        }
    }

    private void OnDropped(LiveMatchPlayerCard card, SceneObject? surface)
    {
        if (!IsEditable || card.Player is not { } player)
        {
            return;
        }

        // A drop on a card asks for a move to its slot. One elsewhere on this view does nothing,
        // and one outside it, or on no surface at all, takes the player off.
        if (surface?.GetComponentInParent<LiveMatchPlayerCard>() is { } target)
        {
            addFieldPlayerToSlotSignal.Dispatch(player, target.SlotIndex);
        }
        else if (surface?.GetComponentInParent<LiveMatchSimpleLineupView>() is null)
        {
            removeFieldPlayerFromSlotSignal.Dispatch(player, card.SlotIndex);
        }
    }

    private void Walk(SubStep subStep, bool isLeaving)
    {
        squads.Alpha = 1;
        _walk = (subStep, isLeaving);
        // Sampled at once, so the cards do not show at their old positions until the next update.
        Place();
    }

    private void Place()
    {
        var factor = 1f;
        if (_walk is var (span, isLeaving))
        {
            // With 500 of 2000 gone this is 0.25, so an entrance samples at 0.25 and an exit at
            // 0.75. The lower bound of 1 avoids dividing by zero for an empty span. The factor is
            // not clamped here and runs past 1, or below 0, once the span is over.
            var elapsed = (float)(GameTimer.Now - span.tStart) / Math.Max(1, span.Duration);
            factor = isLeaving ? 1 - elapsed : elapsed;
        }

        foreach (var slot in Slots)
        {
            slot.flight.Sample(factor);
        }
    }

    /// <summary>
    /// The status name is part of the text's key, so a new or renamed LineupStatus needs a matching
    /// text.
    /// </summary>
    private void ShowLineupStatusPopup() => UiMessageFactory.ShowDefaultInfoMessage(
        VellLocalization.Get($"dialog_body_invalid_lineup_warning_{_lineupStatus.ToString().CamelCaseToUnderScore()}_critical"),
        VellLocalization.Get("invalid_lineup_toast_headline"),
        type: AbstractUiMessage.MessageType.error);
}
