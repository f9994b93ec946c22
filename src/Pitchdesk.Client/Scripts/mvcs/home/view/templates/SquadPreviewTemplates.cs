/*
 * Builds the tile that previews the squad: counts and an item indicator in the header, a live
 * picture below, and a caption for each of three players. Tile creates everything and hands it to
 * one SquadPreviewView; Caption makes the three equal captions and returns each as a renderer, so
 * the view only has to pass it a player.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.squad.view.templates;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>The home screen's tile of the squad.</summary>
public static class SquadPreviewTemplates
{
    /// <summary>
    /// The captions stand on screen as second, first, third, with the first in the middle, but the
    /// view gets them in order of rank. Index 0 is thus the middle caption and index 1 the left
    /// one; whoever moves a caption must leave the array as it is.
    /// </summary>
    public static SceneObject Tile() =>
        Kit.Card("SquadTile",
                Kit.Row(Gap.Large,
                    Kit.Section("squad_tile").Flex(),
                    Kit.Icon("arrow-up-bold-circle", color: Palette.Accent)
                        .Named("ItemIndicator")
                        .Hittable()
                        .Tooltip("home_squad_item_ready")
                        .With(new FieldPlayerActivatableSlotIndicator(), out var indicator),
                    Kit.Amount("SquadSize", "account-group", out var size).Tooltip("home_squad_size"),
                    Kit.Amount("Injured", "medical-bag", out var injured).Tooltip("home_squad_injured")),
                Kit.LivePicture("BestThree", out var picture).With(new FieldPlayer3DRenderer()).Flex(),
                Kit.Columns(Gap.Medium, Caption("Second", out var second), Caption("First", out var first), Caption("Third", out var third)))
            .Translucent()
            .LinksTo(SquadTemplates.Screen)
            .With(new ScrollItemPositionProvider())
            .With(new SquadPreviewView
            {
                picture = picture,
                squadSize = size,
                injuredLabel = injured,
                itemIndicator = indicator,
                captions = [first, second, third],
            });

    /// <summary>
    /// The lambda runs when the caption is given a player, and fills portrait, name and strength in
    /// one step. The cast cuts off a fraction instead of rounding, so 87.9 would show as 87.
    /// </summary>
    private static SceneObject Caption(string name, out IRenderer<FieldPlayerVO> caption) =>
        Kit.Well(name,
                Kit.Row(Gap.Medium,
                    Kit.Portrait("Portrait", out var portrait),
                    Kit.Label("Name", out var label, Typography.Strong).Flex(),
                    Kit.Label("Strength", out var strength, Typography.Value).Tinted(Palette.Accent)))
            .Flex()
            .Shows<FieldPlayerVO>(player => (portrait.Data, label.Text, strength.Text) = (player, player.Name, $"{(int)player.strength}"))
            .Get(out caption);
}
