/*
 * Drives one hand card during a live match. The select signal reaches all elements, and each
 * compares the slot with its own, so choosing one card deselects the others. Selection, visibility
 * and new data all end in Render, which plays the tweens and asks the provider whether the button
 * may be used. Playing the card dispatches the slot and empties the element.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.deck.model;
using Generated.Tallis.Modules.Deck;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.deck.view.ui;

/// <summary>A card of the hand that is played in two steps: selecting it brings out its button, which plays it.</summary>
public sealed class MatchCardLiveMatchListElement : MatchCardElement<HandSlotVO>
{
    private bool _selected;

    /// <summary>Whether the card may be played now.</summary>
    public delegate bool CardStateProvider(HandSlotVO slot);

    [Inject] public ApplyCardSignal ApplySignal { get; set; } = null!;
    [Inject] public SelectCardSignal SelectSignal { get; set; } = null!;
    [Inject] public SetCardVisibleSignal CardVisibleSignal { get; set; } = null!;
    [Inject] public CardStateProvider StateProvider { get; set; } = null!;

    public required Button applyButton { get; init; }

    public override HandSlotVO? Data
    {
        get => base.Data;
        set
        {
            // Emptying the slot drops the selection, while another card keeps it. This comes
            // before the base setter, which may render at once and read the flag.
            _selected &= value is not null;
            base.Data = value;
        }
    }

    protected override Card? Card => Data?.card;

    public void PlaySelectCard(bool selected) => GetComponentsInChildren<Tween>(includeInactive: true).ForEach(tween => tween.Play(selected));

    public void SetInteractable(bool active) => applyButton.Interactable = active;

    protected override void OnStart()
    {
        applyButton.OnClick.Add(OnApplyCard);
        SelectSignal.AddListener(OnCardSelected);
        CardVisibleSignal.AddListener(Select);
        base.OnStart();
    }

    protected override void OnDestroy()
    {
        // The signals are injected, so they may still be null if the object is destroyed early.
        SelectSignal?.RemoveListener(OnCardSelected);
        CardVisibleSignal?.RemoveListener(Select);
    }

    protected override void Render()
    {
        SceneObject.SetActive(Card is not null);
        // An empty slot stops here, so the provider is only asked about slots that hold a card.
        if (Data is { card: not null } slot)
        {
            base.Render();
            PlaySelectCard(_selected);
            SetInteractable(StateProvider(slot));
        }
    }

    /// <summary>
    /// Selecting the selected slot again deselects it.
    /// </summary>
    private void OnCardSelected(HandSlotVO slot) => Select(slot == Data && !_selected);

    private void Select(bool selected)
    {
        _selected = selected && Data is not null;
        Render();
    }

    private void OnApplyCard()
    {
        if (_selected && Data is { } slot)
        {
            // The slot and position are sent before Data is cleared, since clearing it deselects
            // and hides the element.
            ApplySignal.Dispatch(slot, SceneObject.Position);
            Data = null;
        }
    }

    /// <summary>Carries the slot and the place in the world from which its card flies.</summary>
    public sealed class ApplyCardSignal : Signal<HandSlotVO, Vector3>;

    public sealed class SelectCardSignal : Signal<HandSlotVO>;

    public sealed class SetCardVisibleSignal : Signal<bool>;
}
