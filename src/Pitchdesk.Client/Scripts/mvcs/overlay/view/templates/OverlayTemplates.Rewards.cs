/*
 * Builds the widget trees of the reward, item and booster pack overlays. Each template method
 * captures the widgets that change at run time through out variables, then attaches a view that
 * holds them to the root. Arguments are evaluated before the trailing With call, so the captured
 * widgets are assigned by the time the view is created. ItemSlot makes the cards that the item
 * overlay repeats.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.mvcs.overlay.view.item;
using com.brambleworks.pitchdesk.mvcs.overlay.view.pack;
using com.brambleworks.pitchdesk.mvcs.overlay.view.reward;
using com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view;

// The overlays that show what the player has just been given.
public static partial class OverlayTemplates
{
    /// <summary>
    /// Counts the slots of the multi-item layout; the single slot is built besides them, so the row
    /// holds four cards.
    /// </summary>
    private const int ItemSlots = 3;
    private const int CardWidth = 360;
    /// <summary>
    /// Also sizes the character in the manager task overlay, so a change here reaches beyond the
    /// pack picture.
    /// </summary>
    private const int CardHeight = 520;

    [Template(Folder + "RewardOverlay")]
    private static SceneObject Reward() =>
        Announcement("gift", Palette.Gold, Kit.Text("overlay_reward_headline", Typography.Headline),
                Body(Kit.Label("Content", out var content, Typography.Paragraph)),
                Kit.PrimaryButton("Close", "overlay_great", out var close))
            .With(new RewardOverlayView { closeButton = close, contentLabel = content });

    [Template(Folder + "ItemOverlay")]
    private static SceneObject Items()
    {
        var single = ItemSlot("Item");
        // The spread runs the query once and stores the result. Handing the bare query to both the
        // row and the view would build a second set of cards that is not on screen.
        ItemOverlayView.Slot[] slots = [.. Enumerable.Range(0, ItemSlots).Select(index => ItemSlot($"Item{index}"))];
        return Kit.Dialog("Overlay",
                Kit.Text("overlay_item_headline", Typography.Headline).TextAt(Pivot.Center),
                Kit.Row(Gap.Medium, [single.Root, .. slots.Select(slot => slot.Root)]).Justify(Align.Center),
                Body(Kit.Paragraph("overlay_item_body")),
                Kit.PrimaryButton("Close", "overlay_great", out var close))
            .With(new ItemOverlayView { closeButton = close, singleItem = single, doubleItem = slots });
    }

    [Template(Folder + "PackOverlay")]
    private static SceneObject Pack() =>
        Kit.Dialog("Overlay",
                Kit.Text("overlay_pack_headline", Typography.Headline).TextAt(Pivot.Center),
                Kit.Column(Gap.Medium,
                        Kit.Picture("Wrapper", out _).Height(CardHeight).With(new BoosterPackTypeRenderer(), out var wrapper),
                        Kit.Label("Name", out var name, Typography.Title).TextAt(Pivot.Center))
                    .Shows<BoosterPackVO>(earned =>
                    {
                        // One type value picks both the picture and the name's key, so each type
                        // needs a text under booster_pack_type_ followed by the type as it prints.
                        wrapper.Render(earned.type);
                        WidgetUtils.LocalizeLabel(name, $"booster_pack_type_{earned.type}");
                    })
                    .Get(out IRenderer<BoosterPackVO> pack),
                Kit.PrimaryButton("Close", "overlay_great", out var close))
            .With(new PackOverlayView { closeButton = close, pack = pack });

    private static ItemOverlayView.Slot ItemSlot(string name)
    {
        // The badge is added to the card itself, so showing, hiding or moving the slot's root
        // takes the count along with it.
        var root = ItemTemplates.Card(name, out var card)
            .Width(CardWidth)
            .Add(Kit.Badge("Count", out var count)
                .Pin(Pivot.TopRight, Gap.Small)
                .With(new AmountRenderer { amountLabel = count }, out var amount));
        return new ItemOverlayView.Slot(root, card, amount);
    }
}
