using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Deck;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.deck.view.ui.renderer;

/// <summary>Fades a card of which no copy is left.</summary>
public sealed class MatchCardAvailableRenderer : CardRenderer<Card>, IInjectableListElement
{
    public delegate bool HandFullProvider();

    [Inject] public MatchCardCountRenderer.AvailableCardCountProvider GetCount { get; set; } = null!;
    [Inject] public HandFullProvider IsHandFull { get; set; } = null!;

    /// <summary>At 0 the card is hidden instead.</summary>
    public float notAvailableAlpha { get; init; } = 0.5f;

    /// <summary>Also makes every card unavailable while the hand is full, and deaf to the pointer while it is unavailable.</summary>
    public bool disableColliders { get; init; }

    public Button? button { get; init; }

    protected override void Render(Card? data)
    {
        var available = GetCount(data) > 0 && !(disableColliders && IsHandFull());
        SceneObject.SetActive(available || notAvailableAlpha > 0);
        GetComponent<Widget>()?.Alpha = available ? 1 : notAvailableAlpha;
        button?.Interactable = available;
        if (disableColliders)
        {
            GameObjectUtil.EnableChildrensCollider<HitArea>(SceneObject, available);
        }
    }
}
