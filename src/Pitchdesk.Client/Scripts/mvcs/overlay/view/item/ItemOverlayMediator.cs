/*
 * Supplies the item overlay with what its cards need, and starts the items' tutorials on closing.
 * GetCard finds the match card for an item in the deck configuration and is handed to the view's
 * binder as the lookup.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using Generated.Tallis.Modules.Deck;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.item;

/// <summary>Starts the tutorials that belong to the earned items as the overlay closes.</summary>
public sealed class ItemOverlayMediator : OverlayMediator<List<InventoryItemVO>, ItemOverlayView>
{
    [Inject] public StartTutorialSequenceByIdSignal StartTutorialSequenceByIdSignal { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IInventoryItemModel ItemModel { get; set; } = null!;

    public Card? GetCard(InventoryItemVO? item) => InventoryItemCardRenderer.FindMatchCard(ConfigurationModel.DeckConfig, item);

    protected override void OnRegister()
    {
        // A card item is drawn as its match card.
        MatchCardLookup.Bind(View.InjectionBinder, GetCard, ItemModel);
        base.OnRegister();
    }

    protected override void Close()
    {
        // Items with an empty tutorial id are left out, and a missing parameter counts as an empty
        // list, so the overlay closes without starting anything.
        foreach (var item in (View.Parameter?.OverlayDataVO ?? []).Where(item => item.contextTutorialId.Length > 0))
        {
            StartTutorialSequenceByIdSignal.Dispatch(new ObjectId(item.contextTutorialId));
        }

        base.Close();
    }
}
