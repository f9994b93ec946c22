/*
 * Maps a card's item id to an icon and a colour and paints both onto the card's plate. The item
 * arrives from MatchCardIconRenderer on the same object. The two static lookups read the same
 * table and differ only in how they treat an id that is not in it.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.deck.view.ui.renderer;

/// <summary>Gives a match card the picture and the colour of its kind.</summary>
public sealed class MatchCardFace : CardRenderer<InventoryItemVO>
{
    private const float GlowStrength = 0.35f;

    public required Box plate { get; init; }

    public required Sprite icon { get; init; }

    /// <summary>
    /// Also drawn when there is no item, so a face is never left with the look of its previous
    /// card.
    /// </summary>
    private static readonly (string Icon, Color Color) Unknown = ("cards-playing", Palette.Muted);

    private static readonly Dictionary<string, (string Icon, Color Color)> Looks = new()
    {
        ["one_two"] = ("swap-horizontal-bold", Palette.Fire),
        ["overlap"] = ("run-fast", Palette.Fire),
        ["through_ball"] = ("shoe-cleat", Palette.Fire),
        ["long_shot"] = ("bullseye-arrow", Palette.Fire),
        ["all_out_attack"] = ("sword-cross", Palette.Attack),
        ["hard_tackle"] = ("karate", Palette.Info),
        ["offside_trap"] = ("flag-checkered", Palette.Info),
        ["deep_block"] = ("shield", Palette.Info),
        ["counter_press"] = ("arrow-collapse-horizontal", Palette.Info),
        ["rally"] = ("bullhorn", Palette.Accent),
        ["second_wind"] = ("weather-windy", Palette.Accent),
        ["team_talk"] = ("account-voice", Palette.Accent),
    };

    /// <summary>
    /// Never fails: a null or unlisted id gets Unknown. Use KnownLookOf where the difference
    /// matters.
    /// </summary>
    public static (string Icon, Color Color) LookOf(string? cardId) => Looks.GetValueOrDefault(cardId ?? "", Unknown);

    /// <summary>The look of a card that the game knows; none for any other id.</summary>
    public static (string Icon, Color Color)? KnownLookOf(string id) => Looks.TryGetValue(id, out var look) ? look : null;

    protected override void Render(InventoryItemVO? data)
    {
        (icon.SpriteName, icon.Color) = LookOf(data?.id);
        // Reads back the icon colour set just above, so the order counts. The gradient starts 35%
        // of the way from the surface colour to it.
        plate.SceneObject.Border(icon.Color).Gradient(Color.Lerp(Palette.Surface, icon.Color, GlowStrength), Palette.Surface);
    }
}
