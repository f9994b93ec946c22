/*
 * Builds and refreshes one team's side of a lineup view. Show creates the slots on its first
 * usable lineup, then calls Place and RenderCard for each slot, and last hands the slots to the
 * chemistry lines and fills the labels. Slots and cards are kept between calls, so a new formation
 * moves what is already there. The LineupSlotsView passed in decides on clicks, dragging, scale
 * and flipping, while isForeign turns the side round and shuts off input. SetStrength stands apart
 * and touches only the strength labels.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.lineup;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.lineup.view.ui;

/// <summary>One team on a pitch: its slots, laid out by the formation, the cards in them and the team's figures.</summary>
public sealed class PitchSide
{
    /// <summary>
    /// A slot's place in this list equals its id and its index in the lineup; ChemistryLines looks
    /// up the far end of a link by it.
    /// </summary>
    private readonly List<UiFieldPlayerSlot> _slots = [];

    /// <summary>The slots' parent. A slot at the edge of the pitch lies flush with its edge.</summary>
    public required SceneObject container { get; init; }

    public required Template slotPrefab { get; init; }

    public required Template cardPrefab { get; init; }

    /// <summary>An opponent is turned by half a turn and cannot be edited.</summary>
    public bool isForeign { get; init; }

    public ChemistryLines? lines { get; init; }

    public Label? formationLabel { get; init; }

    public Label? offenseStrength { get; init; }

    public Label? midfieldStrength { get; init; }

    public Label? defenseStrength { get; init; }

    public Label? totalStrength { get; init; }

    public Label? playerCount { get; init; }

    public IReadOnlyList<UiFieldPlayerSlot> Slots => _slots;

    public void SetStrength(float off, float mid, float def, float total)
    {
        offenseStrength?.Text = LineupUtil.FormatLineupStrength(off);
        midfieldStrength?.Text = LineupUtil.FormatLineupStrength(mid);
        defenseStrength?.Text = LineupUtil.FormatLineupStrength(def);
        totalStrength?.Text = LineupUtil.FormatLineupStrength(total);
    }

    public void Show(LineupSlotsView pitch, LineupVO? lineup, int maxCount, bool forceUpdate, bool showStatus, IList<Event>? events)
    {
        container.SetActive(lineup is not null);
        if (lineup is null)
        {
            return;
        }

        if (lineup.slots.Length == 0)
        {
            Log.Error("Cannot set lineup that has no slots");
            return;
        }

        // Built once, so SelectSignal gets one listener from here and later formations can glide
        // the same markers.
        if (_slots.Count == 0)
        {
            _slots.AddRange(lineup.slots.Select((_, index) => CreateSlot(pitch, index)));
        }

        var drained = events.FilterStrengthChangeEvents(MatchEventSource.FreshnessDrain);
        foreach (var (slot, marker) in lineup.slots.Zip(_slots))
        {
            // Place comes first because setting Position turns the label on; RenderCard turns it
            // off again if a player fills the slot.
            Place(pitch, marker, slot.formationSlot);
            RenderCard(pitch, marker, slot.fieldPlayer, forceUpdate);
            // Looked up after RenderCard, which may just have made or removed the card; an empty
            // slot has no handler and skips both calls.
            var handler = marker.Card?.GetComponentInChildren<IFieldPlayerMatchEventHandler>();
            handler?.ShowStatusValues(showStatus);
            if (drained.Exists(drain => drain.StrengthChange.FpId == slot.fieldPlayer?.id.oid))
            {
                handler?.AnimateLowFreshness();
            }
        }

        lines?.Show(lineup, _slots);
        formationLabel?.Text = VellLocalization.Get(lineup.formation.id) ?? "";
        playerCount?.Text = $"{lineup.Count}/{maxCount}";
    }

    /// <summary>
    /// Anchors both edges to the fraction at and shares out the size between their offsets. For a
    /// size of 100, 0.25 gives -25 and 75, 0 gives 0 and 100, and 1 gives -100 and 0, so an item at
    /// either end stays inside.
    /// </summary>
    private static (AnchorTweenAnchor Low, AnchorTweenAnchor High) Span(float at, int size) =>
        (new(at, -(int)MathF.Round(at * size)), new(at, (int)MathF.Round((1 - at) * size)));

    private UiFieldPlayerSlot CreateSlot(LineupSlotsView pitch, int index)
    {
        var slot = slotPrefab.Build().Named($"Slot{index}").Get(out UiFieldPlayerSlot marker).AttachTo(container);
        marker.id = index;
        if (isForeign)
        {
            GameObjectUtil.EnableBehaviour<HitArea>(slot, false);
            GameObjectUtil.EnableBehaviour<Button>(slot, false);
            GameObjectUtil.EnableBehaviour<ControlLook>(slot, false);
            // Drops are refused as well: UIFieldPlayerDragNDrop accepts enabled containers only.
            GameObjectUtil.EnableBehaviour<DragDropContainer>(slot, false);
        }
        else if (pitch.slotsClickable)
        {
            marker.SelectSignal.AddListener(pitch.OnSelectSlot);
        }

        return marker;
    }

    private void Place(LineupSlotsView pitch, UiFieldPlayerSlot marker, FormationPositionVO position)
    {
        var former = marker.Position;
        marker.Position = position;
        // Done before the early return below, so boosts are refreshed even when the position stays
        // the same.
        if (pitch.getBoostedPositions is { } boosted)
        {
            marker.SetBoostedPositions(boosted());
        }

        if (former == position)
        {
            return;
        }

        var point = pitch.useMatchPositions ? position.matchPosition : position.position;
        var (along, across) = (point.Y, (point.X + 1) / 2);
        // X from -1 to 1 has become across from 0 to 1. Point (0.5, 0.2) gives along 0.2 and
        // across 0.75: unflipped, the own side lands at (0.2, 0.25) and the foreign one at (0.8,
        // 0.75), which is the half turn. With flipped set, the two change places.
        var (h, v) = isForeign == pitch.flipped ? (along, 1 - across) : (1 - along, across);
        var size = slotPrefab.Prototype.GetComponent<Widget>()!;
        var ((left, right), (bottom, top)) = (Span(h, size.Width), Span(v, size.Height));
        var place = new AnchorTweenTarget(top, bottom, left, right);
        // Only a slot that was placed before glides, starting from where it now stands; the first
        // placement is direct.
        if (former is not null && marker.GetComponent<TweenAnchor>() is { } glide)
        {
            glide.SetStartFromCurrentValue();
            glide.end = place;
            glide.Restart();
            return;
        }

        var widget = marker.GetComponent<Widget>()!;
        widget.AnchorToFill();
        place.ApplyTo(widget);
        widget.UpdateAnchors();
    }

    private void RenderCard(LineupSlotsView pitch, UiFieldPlayerSlot marker, FieldPlayerVO? player, bool forceUpdate)
    {
        if (player is null)
        {
            marker.Card?.Inactive().Destroy();
            marker.Card = null;
            return;
        }

        marker.SetLabelActive(false);
        marker.Card ??= CreateCard(pitch, marker);
        foreach (var renderer in marker.Card.GetComponentsInChildren<IRenderer<FieldPlayerVO>>(includeInactive: true))
        {
            renderer.Data = player;
            // Data is set first, so the switch to Instant meets the new player; the former mode is
            // then put back. Renderers already in Instant are passed over.
            if (forceUpdate && renderer is IFieldPlayerUpdater { UpdateMode: not UpdateMode.Instant and var mode } updater)
            {
                updater.UpdateMode = UpdateMode.Instant;
                updater.UpdateMode = mode;
            }
        }
    }

    private SceneObject CreateCard(LineupSlotsView pitch, UiFieldPlayerSlot marker)
    {
        var card = cardPrefab.Instantiate(marker.GetComponent<DragDropContainer>()?.Target ?? marker.SceneObject);
        card.LocalScale *= pitch.slotScale;
        // Runs before RenderCard sets Data, so that a setter can count on its injected members.
        card.GetComponentsInChildren<IInjectableListElement>(includeInactive: true).InjectAll(pitch.InjectionBinder);
        card.Broadcast<IForeignSquadTag>(tag => tag.IsForeignSquad = isForeign, includeInactive: true);
        card.GetComponent<HitArea>()?.Enabled = !isForeign;
        card.GetComponent<UIFieldPlayerDragNDrop>()?.Interactable = !isForeign && pitch.itemsDraggable;
        return card;
    }
}
