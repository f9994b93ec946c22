/*
 * Draws the separate parts of an item's card or row: frame, stars, owned amount, rejection words,
 * figures and the turning cover. The cells share no state; each redraws itself in UpdateData from
 * the item it was given. InventoryItemRotate holds no item and only answers clicks.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

// The small parts of an item's card or row.

/// <summary>The frame behind an item's icon.</summary>
public sealed class InventoryItemShapeRenderer : Cell<InventoryItemVO>
{
    public required SceneObject hexagon { get; init; }
    public required SceneObject circle { get; init; }
    public required SceneObject circleCount { get; init; }
    public Widget? icon { get; init; }
    public Color defaultColor { get; init; } = Color.White;
    public Color contrastColor { get; init; } = Color.White;
    public bool defaultToCircle { get; init; }

    protected override void UpdateData()
    {
        SceneObject.SetActive(Data is not null);
        if (Data is null)
        {
            return;
        }

        // The two tests are independent, so hexagon and count circle can both be on.
        var (isHexagon, hasCount) = (InventoryUtil.HasHexShape(Data), InventoryUtil.HasCount(Data));
        hexagon.SetActive(isHexagon);
        circleCount.SetActive(hasCount);
        // With defaultToCircle the plain circle is on even beside a hexagon or count; otherwise it
        // appears only when neither of them does.
        circle.SetActive(defaultToCircle || (!isHexagon && !hasCount && InventoryUtil.HasCircleShape(Data)));
        // Reads the circle's active flag, so this must come after the SetActive calls above.
        icon?.Color = isHexagon || hasCount || circle.ActiveSelf ? contrastColor : defaultColor;
    }
}

/// <summary>An item's grade in stars.</summary>
public sealed class InventoryItemStarsRenderer : Cell<InventoryItemVO>
{
    public required Sprite sprite { get; init; }

    protected override void UpdateData()
    {
        // A null item compares as false here, just like zero stars, and both disable the sprite.
        // Three stars give "ClubStar3".
        sprite.Enabled = Data?.stars > 0;
        sprite.SpriteName = sprite.Enabled ? $"ClubStar{Data!.stars}" : null;
    }
}

/// <summary>How many copies of an item the manager has.</summary>
public sealed class InventoryItemAmountRender : Cell<InventoryItemVO>, IInjectableListElement
{
    public delegate int ItemAmountProvider(InventoryItemVO item);

    [Inject] public ItemAmountProvider GetItemAmount { get; set; } = null!;

    public required AmountRenderer amountRenderer { get; init; }

    /// <summary>
    /// A null item is drawn as 0 without asking the provider, which only takes a real item.
    /// </summary>
    protected override void UpdateData() => amountRenderer.RenderAmount(Data is null ? 0 : GetItemAmount(Data));
}

/// <summary>The words on a rejected item. Drawing any item hides them.</summary>
public sealed class InventoryRejectionStateRenderer : Cell<InventoryItemVO>
{
    public required Label rejectionText1 { get; init; }
    public required Label rejectionText2 { get; init; }

    /// <summary>
    /// These texts do not depend on the item, so they are set once at the start.
    /// </summary>
    protected override void OnStart()
    {
        WidgetUtils.LocalizeLabel(rejectionText1, "item_rejected_text_1");
        WidgetUtils.LocalizeLabel(rejectionText2, "item_rejected_text_2");
    }

    protected override void UpdateData() => SceneObject.SetActive(false);
}

/// <summary>The weight of a tactic skill and the number of uses, each shown only where it says something.</summary>
public sealed class InventoryItemFiguresRenderer : Cell<InventoryItemVO>
{
    public required AmountRenderer weight { get; init; }
    public required AmountRenderer useCount { get; init; }

    protected override void UpdateData()
    {
        // A tactic skill's weight is the last character of its id, so an id ending in 3 weighs 3
        // and no weight exceeds 9. Other types and a null item pass 0.
        weight.RenderAmount(Data is { type: ItemType.TacticSkill } ? (int)char.GetNumericValue($"{Data.id}"[^1]) : 0);
        useCount.RenderAmount(Data?.uses ?? 0);
    }
}

/// <summary>Turns a covered card over at the first click.</summary>
public sealed class InventoryItemRotate : Component, IClickHandler
{
    public required Tween rotation { get; init; }
    public Signal UncoverItemSignal { get; } = new();
    public bool uncovered { get; private set; }

    public void OnClick()
    {
        // The flag is not reset in this class, so later clicks neither start the tween nor
        // dispatch again. It is set before the dispatch, so listeners already see the card as
        // uncovered.
        if (!uncovered)
        {
            uncovered = rotation.Enabled = true;
            UncoverItemSignal.Dispatch();
        }
    }
}
