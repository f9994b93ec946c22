/*
 * Spreads earned items over card slots. Render injects the cards, turns the items into counted
 * entries and gives them either to the single slot or to the row of slots; a slot without an entry
 * is hidden.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.item;

/// <summary>Shows earned items as cards: each by itself while the slots suffice, else grouped and counted.</summary>
public sealed class ItemOverlayView : OverlayView<List<InventoryItemVO>>
{
    public required Slot singleItem { get; init; }

    public required IReadOnlyList<Slot> doubleItem { get; init; }

    /// <summary>Feeds the cards.</summary>
    public IInjectionBinder InjectionBinder { get; } = new InjectionBinder();

    protected override void Render(List<InventoryItemVO> items)
    {
        // Hidden slots are included, since they may be shown further down, and injection must come
        // before they receive data.
        GetComponentsInChildren<IInjectableListElement>(includeInactive: true).InjectAll(InjectionBinder);
        // With three slots, the items A, A, B make three cards of count 1. A, A, A, B no longer
        // fit and become A with 3 and B with 1.
        List<ItemCount> cards = items.Count <= doubleItem.Count
            ? items.ConvertAll(item => new ItemCount(item, 1))
            : [.. items.GroupBy(item => item.id).Select(group => new ItemCount(group.First(), group.Count()))];
        // A lone entry goes to the single slot, and the row below stays hidden in that case.
        singleItem.Show(cards is [var only] ? only : null);
        foreach (var (index, slot) in doubleItem.Index())
        {
            slot.Show(cards.Count > 1 ? cards.ElementAtOrDefault(index) : null);
        }

        // Without items there is nothing to show, so the overlay closes itself.
        if (cards.Count == 0)
        {
            OnClose();
        }
    }

    public sealed record ItemCount(InventoryItemVO item, int count);

    /// <summary>A card with its count.</summary>
    public sealed record Slot(SceneObject Root, IRenderer<InventoryItemVO> Card, AmountRenderer Amount)
    {
        public void Show(ItemCount? content)
        {
            Root.SetActive(content is not null);
            if (content is not null)
            {
                Card.Data = content.item;
                Amount.RenderAmount(content.count);
            }
        }
    }
}
