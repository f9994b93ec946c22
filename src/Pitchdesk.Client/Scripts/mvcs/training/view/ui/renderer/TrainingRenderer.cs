/*
 * Drives one training card: it draws the training, takes in dropped players and passes the user's
 * actions on as signals. Setting Data triggers Render, which asks the injected providers for use,
 * assigned players, experience tier, price and item counts, so these must be injected before Data
 * is set. Drops and drags arrive through OnDropElement and OnDragElement, which move cards and
 * dispatch signals but keep no list of players. The assignment comes from its provider, and the
 * next Render brings the slots in line with it.
 */
using System.Globalization;
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.mvcs.training.model;
using com.brambleworks.pitchdesk.mvcs.training.model.VO;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.training.view.ui.renderer;

/// <summary>
/// One training of the set: what it needs and does, the slots that players are dropped on, and start and reroll.
/// A training that was held in this set is covered and shows who took part.
/// </summary>
public sealed class TrainingRenderer : Component, IRenderer<TrainingVO>, IInjectableListElement,
    IDropListener<FieldPlayerVO>, IDragListener<FieldPlayerVO>
{
    /// <summary>
    /// The providers have delegate types of their own, so that the injector can tell them apart by
    /// type.
    /// </summary>
    public delegate bool TrainingUsedStateProvider(TrainingVO training, int index);

    /// <summary>
    /// The position in the list is the slot; a null entry is an empty slot, and a null list means
    /// that nobody is assigned.
    /// </summary>
    public delegate IReadOnlyList<FieldPlayerVO?>? AssignedFieldPlayerProvider(TrainingVO training, int index);

    /// <summary>
    /// The tier is the number of experience marks that light up.
    /// </summary>
    public delegate int XpTierProvider(TrainingVO training);

    public delegate int RerollPriceProvider();

    private const float ItemFade = 0.2f;
    private const float MissingItemAlpha = 0.5f;
    private const float CoverDelay = 2;
    private const float FlyTime = 0.5f;
    private const float FlyStagger = 0.15f;
    private const int FlyDepth = 100;
    private static readonly Vector2 FlyOffset = new(0, 800);

    /// <summary>
    /// The delayed covering that is still pending, or null. It keeps repeated drawing from starting
    /// a second one.
    /// </summary>
    private Routine? _cover;
    /// <summary>
    /// The value of Time.Elapsed before which rerolls are ignored; both reroll buttons share it.
    /// </summary>
    private float _rerollCooldown;

    [Inject] public TrainingUsedStateProvider GetIsUsed { get; set; } = null!;
    [Inject] public AssignedFieldPlayerProvider GetAssignedFieldPlayers { get; set; } = null!;
    [Inject] public XpTierProvider GetXpTier { get; set; } = null!;
    [Inject] public RerollPriceProvider GetRerollPrice { get; set; } = null!;
    [Inject] public InventoryItemAmountRender.ItemAmountProvider GetInventoryCount { get; set; } = null!;
    [Inject] public IInjectionBinder InjectionBinder { get; set; } = null!;

    public required SceneObject[] requiredItems { get; init; }

    /// <summary>Makes the copy of an item card that flies off when the training is rerolled.</summary>
    public required Template requiredItemTemplate { get; init; }

    /// <summary>Said in place of the items when the training needs none.</summary>
    public SceneObject? noItemsNote { get; init; }

    public required TrainingDropSlotRenderer[] dropSlots { get; init; }
    public required Label headline { get; init; }
    public required Label type { get; init; }
    public required Template fieldPlayerTemplate { get; init; }
    public required Button startButton { get; init; }
    public required Button rerollVideoButton { get; init; }
    public required Button rerollCoinsButton { get; init; }
    public required Label rerollCoinsPrice { get; init; }
    public required SceneObject cover { get; init; }
    public required SceneObject emptyReflection { get; init; }
    public required SceneObject[] xpProgress { get; init; }
    public required Widget from { get; init; }
    public required Widget freshness { get; init; }
    public required Widget morale { get; init; }
    public Color activeStatusColor { get; init; } = Color.White;
    public Color inactiveStatusColor { get; init; } = Color.Gray;
    public float clickCooldown { get; init; } = 0.4f;

    /// <summary>The position of the training in the set; the list view sets it.</summary>
    public int index { get; set; }

    /// <summary>
    /// Carries the player, the training, its position in the set and the slot position.
    /// </summary>
    public Signal<FieldPlayerVO, TrainingVO, int, int> AddToSlotSignal { get; } = new();
    /// <summary>
    /// Carries the same values as the signal above, but the last one is -1, because the slot being
    /// left is not named.
    /// </summary>
    public Signal<FieldPlayerVO, TrainingVO, int, int> RemoveFromSlotSignal { get; } = new();
    public Signal<TrainingVO, int> StartTrainingSignal { get; } = new();
    public Signal<TrainingVO, int, bool> RerollTrainingSignal { get; } = new();

    /// <summary>
    /// Setting the same training again still redraws the card. The previous value goes along so
    /// that Render can tell a change of state from a change of training.
    /// </summary>
    public TrainingVO? Data
    {
        get;
        set
        {
            var previous = field;
            field = value;
            Render(previous);
        }
    }

    protected override void OnCreate()
    {
        startButton.OnClick.Add(OnStartClicked);
        rerollVideoButton.OnClick.Add(() => Reroll(useVideo: true));
        rerollCoinsButton.OnClick.Add(() => Reroll(useVideo: false));
    }

    /// <summary>Refuses, with the reason, a player who may not take part.</summary>
    public bool IsValid(FieldPlayerVO fp)
    {
        // The position is checked before the injury, so a player who fails both sees only the
        // position message. A card without data refuses with that message too. The keys are either
        // both set or both null.
        var (headlineKey, bodyKey) = Data is not { } training || !training.IsValidForPlayer(fp)
            ? ("message_invalid_player_position_for_training_headline", "message_invalid_player_position_for_training_body")
            : fp.IsInjured(GameTimer.Now)
                ? ("message_cannot_train_injured_player_headline", "message_cannot_train_injured_player_body")
                : (null, null);
        if (headlineKey is null)
        {
            return true;
        }

        UiMessageFactory.ShowDefaultInfoMessage(VellLocalization.Get(bodyKey!), VellLocalization.Get(headlineKey));
        return false;
    }

    /// <summary>
    /// Owns the dropped card from here on: it either ends up in a slot or is destroyed, so that no
    /// refused card is left lying on the screen.
    /// </summary>
    public void OnDropElement(FieldPlayerVO fp, SceneObject dragged, SceneObject target)
    {
        if (Data is not { } training || !IsValid(fp))
        {
            dragged.Destroy();
            return;
        }

        // The target may be any object inside a slot, so the slot is searched upwards. A drop that
        // hits the card but no slot of it gives -1.
        var slot = target.GetComponentInParent<TrainingDropSlotRenderer>();
        var position = slot is null ? -1 : Array.IndexOf(dropSlots, slot);
        if (position < 0)
        {
            dragged.Destroy();
            return;
        }

        // The carried card stays in the slot as the placed player's card.
        dragged.GetComponent<DragDropItem>()?.OutlivesDrop = true;
        var place = slot!.GetReparentTarget();
        dragged.SetParent(place, keepWorldTransform: false);
        // A slot holds one player, so a drop on an occupied slot replaces the card there. The
        // dragged card is already a child of the place by now and has to be skipped.
        foreach (var other in place.GetComponentsInChildren<FieldPlayerTrainingDragNDropRenderer>())
        {
            if (other.SceneObject != dragged)
            {
                other.SceneObject.Destroy();
            }
        }

        dragged.LocalPosition = Vector3.Zero;
        // Dispatched last, so that a listener that redraws the card at once finds the dropped card
        // in its slot and RenderSlots reuses it.
        AddToSlotSignal.Dispatch(fp, training, index, position);
    }

    public void OnDragElement(FieldPlayerVO fp, SceneObject dragged, SceneObject? source)
    {
        if (Data is { } training)
        {
            RemoveFromSlotSignal.Dispatch(fp, training, index, -1);
        }
    }

    /// <summary>The players in the slots, in slot order, as the card shows them.</summary>
    public IReadOnlyList<FieldPlayerVO?> AssignedPlayers =>
        Data is null ? [] : GetAssignedFieldPlayers(Data, index) ?? [];

    /// <summary>
    /// Redraws everything from the current data, so it can be called again for any change. The
    /// parts common to all states come first; after them a used training loses its buttons and gets
    /// its cover, and an open one gets the buttons back.
    /// </summary>
    private void Render(TrainingVO? previous)
    {
        if (Data is not { } training)
        {
            SceneObject.SetActive(false);
            return;
        }

        rerollCoinsPrice.Text = GetRerollPrice().ToString(CultureInfo.InvariantCulture);
        SceneObject.SetActive(true);
        WidgetUtils.LocalizeLabel(headline, training.locaKey);
        WidgetUtils.LocalizeLabel(type, $"training_{$"{training.type}".CamelCaseToUnderScore()}");
        var tier = GetXpTier(training);
        // With a tier of 2, marks 0 and 1 are shown and mark 2 is hidden.
        for (var k = 0; k < xpProgress.Length; k++)
        {
            xpProgress[k].SetActive(k < tier);
        }

        // Form and freshness light up only for a gain, so a freshness change of -5 stays in the
        // inactive colour. Morale lights up for a change in either direction.
        from.Color = training.formChange > 0 ? activeStatusColor : inactiveStatusColor;
        freshness.Color = training.freshnessChange > 0 ? activeStatusColor : inactiveStatusColor;
        morale.Color = training.moraleChange != 0 ? activeStatusColor : inactiveStatusColor;
        var available = RenderItems(training);
        var assigned = GetAssignedFieldPlayers(training, index);
        RenderSlots(training, assigned);

        if (GetIsUsed(training, index))
        {
            startButton.SceneObject.SetActive(false);
            rerollVideoButton.SceneObject.SetActive(false);
            rerollCoinsButton.SceneObject.SetActive(false);
            // True when the training on show has just become used while the card is visible: the
            // cover then waits two seconds, so the players can still be seen in their slots. A
            // used training that is shown for the first time, or on a hidden card, is covered at
            // once.
            if (previous == training && !cover.ActiveSelf && SceneObject.ActiveInHierarchy)
            {
                _cover ??= StartRoutine(CoverLater());
            }
            else
            {
                cover.SetActive(true);
            }

            emptyReflection.SetActive(true);
            return;
        }

        // A covering still pending from the training shown before would otherwise fall on this
        // open one.
        StopRoutine(_cover);
        _cover = null;
        startButton.SceneObject.SetActive(true);
        rerollVideoButton.SceneObject.SetActive(true);
        rerollCoinsButton.SceneObject.SetActive(true);

        // A training needs at least one player: slots that were all emptied again start nothing.
        startButton.Interactable = assigned?.Any(player => player is not null) == true && available;
        // Rerolling depends neither on items nor on players, unlike starting.
        rerollVideoButton.Interactable = rerollCoinsButton.Interactable = true;
        cover.SetActive(false);
        emptyReflection.SetActive(false);
    }

    /// <summary>Shows what the training needs; a stack that lacks a copy is faded. True when everything is at hand.</summary>
    private bool RenderItems(TrainingVO training)
    {
        var available = true;
        noItemsNote?.SetActive(training.items.Count == 0);
        requiredItems.ShowEach(training.items);
        // Bounded by both lengths, since the number of item cards is fixed and the training's list
        // may be shorter or longer.
        for (var k = 0; k < Math.Min(requiredItems.Length, training.items.Count); k++)
        {
            // The same item listed twice needs two copies.
            var item = training.items[k];
            // For the items A, A, B with one A and one B in stock, A needs 2 copies, so both A
            // cards fade to half, B stays full and the result is false.
            var needed = training.items.Count(other => other.id == item.id);
            var enough = GetInventoryCount(item) >= needed;
            // This also restores cards that FadeOutItems has faded to 0.
            TweenAlpha.Begin(requiredItems[k], ItemFade, enough ? 1 : MissingItemAlpha);
            available &= enough;
        }

        return available;
    }

    /// <summary>
    /// Brings each slot in line with the assignment: a card already there is kept and given the
    /// player, a missing one is created, and cards in a slot without a player are destroyed. A list
    /// shorter than the slots leaves the remaining slots empty.
    /// </summary>
    private void RenderSlots(TrainingVO training, IReadOnlyList<FieldPlayerVO?>? assigned)
    {
        for (var k = 0; k < dropSlots.Length; k++)
        {
            var slot = dropSlots[k];
            slot.Render(training.type);
            var place = slot.GetReparentTarget();
            var cards = place.GetComponentsInChildren<FieldPlayerTrainingDragNDropRenderer>();
            if (assigned is not null && k < assigned.Count && assigned[k] is { } player)
            {
                if (cards.Count == 0)
                {
                    var card = fieldPlayerTemplate.Instantiate(place);
                    // As with a dragged card, injection comes before the player is broadcast
                    // below.
                    card.GetComponentsInChildren<IInjectableListElement>(includeInactive: true).InjectAll(InjectionBinder);
                    card.LocalPosition = Vector3.Zero;
                    // Looked up again because the list from before was empty; the broadcast below
                    // works on this one.
                    cards = card.GetComponentsInChildren<FieldPlayerTrainingDragNDropRenderer>();
                }

                // A used training's card keeps its players where they stand, face and all: the card's portrait
                // stood empty after a restart when only the card itself was given the player.
                cards.ForEach(card => card.SceneObject.Broadcast<IRenderer<FieldPlayerVO>>(renderer => renderer.Data = player, includeInactive: true));
            }
            else
            {
                cards.ForEach(card => card.SceneObject.Destroy());
            }
        }
    }

    private IEnumerator<Wait?> CoverLater()
    {
        // The pause can be cut short by Render, which stops the routine when the card shows an
        // open training again.
        yield return Wait.Seconds(CoverDelay);
        cover.SetActive(true);
        _cover = null;
    }

    private void OnStartClicked()
    {
        if (Data is { } training)
        {
            // Switched off before the dispatch, so that a second click starts nothing and a redraw
            // caused by the signal has the last word on the button.
            startButton.Interactable = false;
            StartTrainingSignal.Dispatch(training, index);
        }
    }

    private void Reroll(bool useVideo)
    {
        // With the default cooldown of 0.4, a reroll at 10.0 blocks both buttons' clicks until
        // 10.4.
        if (Data is not { } training || Time.Elapsed < _rerollCooldown)
        {
            return;
        }

        _rerollCooldown = Time.Elapsed + clickCooldown;
        // Runs before the dispatch, because a listener may set the new training at once, and the
        // copies must carry the old items.
        FadeOutItems();
        RerollTrainingSignal.Dispatch(training, index, useVideo);
    }

    /// <summary>Sends the item cards flying off; the next drawing of the card brings them back.</summary>
    private void FadeOutItems()
    {
        for (var k = 0; k < requiredItems.Length; k++)
        {
            var original = requiredItems[k];
            // Item cards that the training does not use are hidden and have nothing to send off.
            if (!original.ActiveSelf)
            {
                continue;
            }

            var item = original.GetComponentInChildren<IRenderer<InventoryItemVO>>(includeInactive: true)?.Data;
            // Over everything, where no layout holds it in place.
            var clone = requiredItemTemplate.Instantiate(GetComponentInParent<WidgetRoot>()?.DragLayer ?? SceneObject);
            clone.Broadcast<IRenderer<InventoryItemVO>>(renderer => renderer.Data = item, includeInactive: true);
            // The copy hangs under another parent, so it is placed by Position over its original.
            // This must precede the tween below, which computes its goal from the resulting
            // LocalPosition.
            clone.Position = original.Position;
            clone.GetComponent<Widget>()?.Depth += FlyDepth;
            // Without hit areas the copy cannot catch clicks or drops while it flies over the
            // screen.
            foreach (var hit in clone.GetComponentsInChildren<HitArea>(includeInactive: true))
            {
                hit.Destroy();
            }

            TweenAlpha.Begin(original, FlyTime, 0);
            // The copies leave one after the other: the third, k = 2, starts after 0.3 seconds and
            // is destroyed at 0.8, when its tweens end. The originals fade together without a
            // delay.
            var delay = FlyStagger * k;
            TweenPosition.Begin(clone, FlyTime, clone.LocalPosition + new Vector3(FlyOffset, 0), delay);
            TweenScale.Begin(clone, FlyTime, Vector3.One * 1.1f, delay);
            TweenAlpha.Begin(clone, FlyTime, 0, delay);
            clone.Destroy(delay + FlyTime);
        }
    }
}
