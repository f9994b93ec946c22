using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Deck;
using Generated.Tallis.Types.Modules.Deck;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>An item as a full card.</summary>
public sealed class InventoryItemCardRenderer : Cell<InventoryItemVO>
{
    /// <summary>Finds the match card of a card item, for the lists and pop-ups that show card rewards.</summary>
    public delegate Card? MatchCardProvider(InventoryItemVO? item);
    public required Label headline { get; init; }
    public required Label itemName { get; init; }
    public required Label itemDescription { get; init; }
    public required Label matchCardHeadline { get; init; }
    public required SimpleInventoryItemIconRenderer iconRenderer { get; init; }
    public required SimpleInventoryItemIconRenderer backgroundImage { get; init; }
    public required InventoryItemFiguresRenderer figures { get; init; }
    public InventoryItemShapeRenderer? shapeRenderer { get; init; }

    /// <summary>The face of a card item's match card, shown in place of <see cref="pictures"/>, the card's name and its description.</summary>
    public MatchCardItemRenderer? matchCard { get; init; }

    /// <summary>The item's icon and its backdrop.</summary>
    public SceneObject? pictures { get; init; }

    /// <summary>The match card whose id is the item's, from the deck's constants.</summary>
    public static Card? FindMatchCard(ConstantsServerModel? deck, InventoryItemVO? item)
    {
        if (item is null)
        {
            Log.Exception(new InvalidOperationException("cannot get card for null item"));
            return null;
        }

        return deck.GetCardById(item.id.ToString());
    }

    protected override void UpdateData()
    {
        SceneObject.SetActive(Data is not null);
        if (Data is null)
        {
            return;
        }

        iconRenderer.Data = figures.Data = Data;
        shapeRenderer?.Data = Data;
        matchCard?.Data = Data;
        var face = matchCard?.Shows ?? false;
        pictures?.SetActive(!face);
        var type = StringUtil.CamelCaseToUnderScore($"{Data.type}");
        var textKey = Data.type == ItemType.FieldPlayer ? type : $"{Data.id}";
        var isMatchCard = Data.type == ItemType.MatchCard;
        WidgetUtils.LocalizeLabel(headline, $"{type}_headline");
        WidgetUtils.LocalizeLabel(itemDescription, $"{textKey}_description");
        WidgetUtils.LocalizeLabel(isMatchCard ? matchCardHeadline : itemName, $"{textKey}_name");
        itemName.TrySetActive(!isMatchCard);
        matchCardHeadline.TrySetActive(isMatchCard && !face);

        // The face names the card and marks its effects, and needs the room that the text would take.
        itemDescription.TrySetActive(!face);
        backgroundImage.LoadTexture(Data.type switch
        {
            ItemType.BuildingPart => Data.asset + "Image",
            ItemType.MatchCard => "TacticSkill/TacticsImage",
            _ => null,
        });
    }
}
