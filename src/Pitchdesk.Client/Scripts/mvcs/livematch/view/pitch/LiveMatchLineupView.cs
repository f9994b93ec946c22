using System.Collections;
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.lineup;
using com.brambleworks.pitchdesk.mvcs.lineup.view;
using com.brambleworks.pitchdesk.mvcs.lineup.view.ui;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;

/// <summary>
/// The own lineup on a pitch of the lineup screen's kind, for changes at half time. It highlights players by their part
/// in a duel, joins two of them by a line, and keeps a slot whose cards are locked from taking another player.
/// </summary>
public sealed class LiveMatchLineupView : LineupSlotsView, IDragListener<FieldPlayerVO>
{
    private const float EmptyFrameOpacity = 0.45f;

    private static readonly Vector3 Tunnel = new(0, -1500, 0);

    private (string First, string Second)? _offense;
    private List<LineupFadeInTween> _fadeInTweens = [];
    private Routine? _intro;
    private DragDropItem? _carried;

    /// <summary>Carries the player and the index of the slot that he was picked up from.</summary>
    public Signal<FieldPlayerVO, int> OnStartDrag { get; } = new();

    /// <summary>The card picked up from a slot has been let go, wherever that was.</summary>
    public Signal OnEndDrag { get; } = new();

    public LiveMatchPassLine? lineRenderer { get; init; }

    /// <summary>The own slots, with what they show.</summary>
    public IEnumerable<(UiFieldPlayerSlot Slot, FieldPlayerVO? Player)> PrimarySlots =>
        (primary?.Slots ?? []).Select(slot => (slot, PlayerOf(slot)));

    public void OnDragElement(FieldPlayerVO data, SceneObject element, SceneObject? parent)
    {
        // The card hangs in the drag layer by now, but its slot still holds it.
        if ((primary?.Slots ?? []).FirstOrDefault(slot => slot.Card == element) is { } slot)
        {
            _carried = element.GetComponent<DragDropItem>();
            OnStartDrag.Dispatch(data, slot.id);
        }
    }

    public override void OnDropElement(FieldPlayerVO element, SceneObject go, SceneObject target)
    {
        if (!itemsDraggable && target.GetComponentInParent<UiFieldPlayerSlot>() is { } slot && !ReferenceEquals(PlayerOf(slot), element))
        {
            OnCannotAddToSlot(element, "substitution_error_please_finalize_first");
            return;
        }

        base.OnDropElement(element, go, target);
    }

    /// <summary>Lets a click on a player's card choose his slot, as one on an empty slot does.</summary>
    public void MakeCardsClickable()
    {
        foreach (var slot in primary?.Slots ?? [])
        {
            if (slot.Card is { } card && card.GetComponent<Button>() is null)
            {
                card.AddComponent<Button>().OnClick.Add(slot.OnButtonClick);
            }
        }
    }

    /// <summary>
    /// Puts a card that was carried here into the slot at once, in place of the card of whoever stood there. It becomes
    /// the slot's own card, which the next drawing of the lineup fills.
    /// </summary>
    public void Seat(UiFieldPlayerSlot slot, SceneObject card)
    {
        if (slot.Card is { } occupant && occupant != card)
        {
            occupant.Inactive().Destroy();
        }

        card.SetParent(slot.GetComponent<DragDropContainer>()?.Target ?? slot.SceneObject, keepWorldTransform: false);
        (card.LocalPosition, card.LocalScale) = (default, Vector3.One * slotScale);
        slot.Card = card;
        slot.SetLabelActive(false);
        card.GetComponentsInChildren<IInjectableListElement>(includeInactive: true).ReinjectAll(InjectionBinder);
        card.Broadcast<IFieldPlayerUpdater>(updater => updater.UpdateMode = UpdateMode.Instant, includeInactive: true);
        card.GetComponent<UIFieldPlayerDragNDrop>()?.Interactable = itemsDraggable;
        MakeCardsClickable();
    }

    /// <summary>Marks the slot, and the card in it; an empty slot is marked by its frame.</summary>
    public void SetSelection(UiFieldPlayerSlot? selected)
    {
        foreach (var slot in primary?.Slots ?? [])
        {
            slot.Card?.GetComponentInChildren<PlayerLineupHighlight>()?.SetSelected(slot == selected);
            slot.SceneObject.FindChild("Place")?.GetComponent<Box>()?.BorderColor =
                slot == selected ? Palette.Accent : Color.White.WithAlpha(EmptyFrameOpacity);
        }
    }

    public void ClearSelection() => SetSelection(null);

    /// <summary>Flies the own cards in from below the pitch, each in a share of the beat's time of its own.</summary>
    public void FadeInLineups(SubStep subStep)
    {
        if (_intro is not null)
        {
            return;
        }

        Log.Info("Play Tween in animation ");
        var own = GetComponent<Widget>()!;
        var rect = own.LocalRect;
        var centre = new Vector3(rect.X + (rect.Width / 2f), rect.Y + (rect.Height / 2f), 0);
        var (start, branching) = (SceneObject.TransformPoint(centre + Tunnel), SceneObject.TransformPoint(centre - new Vector3(0, rect.Height / 2f, 0)));
        _fadeInTweens = [.. (primary?.container ?? SceneObject).GetComponentsInChildren<LineupFadeInTween>(includeInactive: true)];
        foreach (var tween in _fadeInTweens)
        {
            tween.GeneratePath(start, branching);
            tween.minMax = LineupFadeInTween.Window();
        }

        _fadeInTweens.ForEach(tween => tween.Sample(0));
        SetCardsHittable(false);
        _intro = StartRoutine(RunIn(subStep));
    }

    /// <summary>Flies the own cards in over so long from now, as when the lineup comes into view.</summary>
    public void FadeInLineups(TimeSpan duration) =>
        FadeInLineups(new SubStep { tStart = GameTimer.Now, tEnd = GameTimer.Now + (long)duration.TotalMilliseconds });

    /// <summary>Ends a fly-in at once, with every card in its place.</summary>
    public void ShowBothLineups(bool primaryActive, bool secondaryActive)
    {
        StopRoutine(_intro);
        _intro = null;
        _fadeInTweens.ForEach(tween => tween.ResetToPlace());
        SetCardsHittable(true);
        _fadeInTweens = [];
        SetContainerAlpha(primary, primaryActive ? 1 : 0);
        SetContainerAlpha(secondary, secondaryActive ? 1 : 0);
    }

    public void ResetLineupFadeIn()
    {
        SetContainerAlpha(primary, 0);
        SetContainerAlpha(secondary, 0);
    }

    /// <summary>The ids in the first list stand out most; players in none of them fade.</summary>
    public void SetPrimaryHighlight(IReadOnlyCollection<string>? priority1, IReadOnlyCollection<string>? priority2, IReadOnlyCollection<string>? priority3)
    {
        foreach (var (highlight, id) in Highlights())
        {
            if (priority1?.Contains(id) == true)
            {
                highlight.PrimaryHighlight();
            }
            else if (priority2?.Contains(id) == true)
            {
                highlight.SecondaryHighlight();
            }
            else if (priority3?.Contains(id) == true)
            {
                highlight.TertiaryHighlight();
            }
            else
            {
                highlight.Inactive();
            }
        }
    }

    public void ResetPrimaryHighlight(float duration) => Highlights().ToList().ForEach(entry => entry.Highlight.Reset(duration));

    public void SetPrimaryInactive() => Highlights().ToList().ForEach(entry => entry.Highlight.Inactive());

    public void ShowPrimaryEmptySlots(bool show) => (primary?.Slots ?? []).ToList().ForEach(slot => slot.Visible = show);

    /// <summary>A line between the same two players, in either order, stays as it is.</summary>
    public void RenderOffenseLine(string fpId1, string fpId2)
    {
        if (_offense is var (first, second) && ((first, second) == (fpId1, fpId2) || (first, second) == (fpId2, fpId1)))
        {
            return;
        }

        ClearOffenseLine();
        _offense = (fpId1, fpId2);
        if (GetSlotsByFieldPlayerIds(fpId1, fpId2) is [var from, var to])
        {
            lineRenderer?.Join(from.LocalPosition, to.LocalPosition);
        }
    }

    public void ClearOffenseLine()
    {
        _offense = null;
        lineRenderer?.Join(null, null);
    }

    protected override void OnUpdate()
    {
        if (_carried is { IsDragging: false })
        {
            _carried = null;
            OnEndDrag.Dispatch();
        }
    }

    // A card on its way takes no clicks: they fall through to its slot, which stands still.
    private void SetCardsHittable(bool hittable) =>
        _fadeInTweens.ForEach(tween => tween.GetComponent<HitArea>()?.Enabled = hittable);

    private static void SetContainerAlpha(PitchSide? side, float alpha) => side?.container.GetComponent<Widget>()?.Alpha = alpha;

    private IEnumerator RunIn(SubStep span)
    {
        SetContainerAlpha(primary, 1);
        SetContainerAlpha(secondary, 1);
        while (GameTimer.Now < span.tEnd)
        {
            var factor = (float)(GameTimer.Now - span.tStart) / Math.Max(1, span.Duration);
            _fadeInTweens.ForEach(tween => tween.Sample(factor));
            yield return null;
        }

        ShowBothLineups(true, true);
    }

    private static FieldPlayerVO? PlayerOf(UiFieldPlayerSlot slot) => slot.Card?.GetComponentInChildren<IRenderer<FieldPlayerVO>>()?.Data;

    private IEnumerable<(PlayerLineupHighlight Highlight, string Id)> Highlights() =>
        from entry in PrimarySlots
        where entry.Player is not null && entry.Slot.Card?.GetComponentInChildren<PlayerLineupHighlight>() is not null
        select (entry.Slot.Card!.GetComponentInChildren<PlayerLineupHighlight>()!, entry.Player!.id.oid);
}
