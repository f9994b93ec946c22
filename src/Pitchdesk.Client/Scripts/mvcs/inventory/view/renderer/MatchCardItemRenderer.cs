using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Deck;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>
/// On an item card, the face of the match card that a card item stands for, found through the host's lookup. Anything
/// else, or a card that the deck does not know, leaves the face hidden and the item's own picture in its place.
/// </summary>
public sealed class MatchCardItemRenderer : Cell<InventoryItemVO>, IInjectableListElement
{
    [Inject] public InventoryItemCardRenderer.MatchCardProvider MatchCardProvider { get; set; } = null!;

    /// <summary>The card's face; every card renderer on it gets the card.</summary>
    public required SceneObject face { get; init; }

    /// <summary>Whether the face is shown for the item last given.</summary>
    public bool Shows { get; private set; }

    protected override void UpdateData()
    {
        // A host that never injects its cards has no lookup, and its card items keep their own picture.
        var card = Data is { type: ItemType.MatchCard } && MatchCardProvider is { } lookup ? lookup(Data) : null;
        Shows = card is not null;
        face.SetActive(Shows);
        face.Broadcast<IRenderer<Card>>(renderer => renderer.Data = card, includeInactive: true);
    }
}
