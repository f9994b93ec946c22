/*
 * Builds the home tile and the pop-up for each of three event looks. Each pair of methods supplies
 * an icon, text keys and, for the pop-up, a function that words the effects; Tile and PopUp do the
 * shared layout. No event is known while the objects are built. The renderers attached to the
 * labels fill in the countdown and the effects once they are given their Data.
 */
using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.specialEvent.view.templates;

/// <summary>The looks that the server's events name as their artwork: on the home screen and as a pop-up.</summary>
public static class SpecialEventContentTemplates
{
    /// <summary>Cranes over the city: the building bonanza.</summary>
    public const string Bonanza = "bonanza";

    /// <summary>A handshake: the transfer tango.</summary>
    public const string Tango = "tango";

    /// <summary>A rising player: the position boost.</summary>
    public const string Boost = "boost";

    /// <summary>
    /// A template's path is folder, look and content type, such as
    /// "Prefabs/SpecialEvents/bonanza/SpecialEventOverlay". The parts must be constants to be
    /// allowed in an attribute.
    /// </summary>
    private const string Folder = "Prefabs/SpecialEvents/";
    private const int PictureHeight = 300;
    /// <summary>
    /// Taken from the enum member's name, so renaming that member changes the path of every tile.
    /// </summary>
    private const string Home = "/" + nameof(OfferContentType.SpecialEventHomeNotification);
    private const string PopUpName = "/" + nameof(OfferContentType.SpecialEventOverlay);

    /// <summary>
    /// Tile takes the whole headline key, while PopUp takes only the stem and adds the endings
    /// itself.
    /// </summary>
    [Template(Folder + Bonanza + Home)]
    private static SceneObject BonanzaTile() => Tile("crane", "special_event_building_bonanza_headline");

    /// <summary>
    /// Both values are price factors: a "build_factor" of 0.75 is shown as 25. A factor that the
    /// event does not carry counts as 1 and is shown as 0.
    /// </summary>
    [Template(Folder + Bonanza + PopUpName)]
    private static SceneObject BonanzaPopUp() => PopUp("crane", "building_bonanza", effects => VellLocalization.Format(
        "special_event_building_bonanza_effects", Off(effects, "build_factor"), Off(effects, "finish_factor")));

    [Template(Folder + Tango + Home)]
    private static SceneObject TangoTile() => Tile("handshake", "special_event_transfer_tango_headline");

    /// <summary>
    /// Unlike the bonanza's factors, "discount" is already the share taken off: 0.2 is shown as 20,
    /// and a missing value as 0.
    /// </summary>
    [Template(Folder + Tango + PopUpName)]
    private static SceneObject TangoPopUp() => PopUp("handshake", "transfer_tango", effects => VellLocalization.Format(
        "special_event_transfer_tango_effects", Percent(effects.effects.GetValueOrDefault("discount"))));

    [Template(Folder + Boost + Home)]
    private static SceneObject BoostTile() => Tile("account-arrow-up", "special_event_position_boost_headline");

    /// <summary>
    /// Writes one line for each boosted position, with the position's translated name and its boost
    /// in percent: 0.1 is shown as 10. With no boosted position the text is empty.
    /// </summary>
    [Template(Folder + Boost + PopUpName)]
    private static SceneObject BoostPopUp() => PopUp("account-arrow-up", "position_boost", effects => string.Join(
        "\n",
        LineupUtil.GetBoostedPositions(effects).Select(boost => VellLocalization.Format(
            "special_event_position_boost_effect",
            VellLocalization.Get($"property_fieldplayer_position_{boost.Key.ToString().CamelCaseToUnderScore()}"),
            Percent(boost.Value)))));

    // The share that a factor takes off a price, as a whole percentage.
    private static string Off(SpecialEventVO specialEvent, string factor) => Percent(1 - specialEvent.effects.GetValueOrDefault(factor, 1));

    /// <summary>
    /// Rounds halves to the even number, so 0.125 becomes 12.5 and then "12". The percent sign is
    /// not added here, so it has to come from the translated sentence.
    /// </summary>
    private static string Percent(float share) => Math.Round(share * 100).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Kit.Text is given text keys, whereas the "Timer" label is handed out through the out
    /// variable so that its renderer can write to it. The tile shows no effects and so needs no
    /// describe function.
    /// </summary>
    private static SceneObject Tile(string icon, string headlineKey) =>
        Kit.Row(Gap.Medium,
                Kit.Icon(icon, Metrics.LargeIcon, Palette.Warning),
                Kit.Column(Gap.None,
                        Kit.Text(headlineKey, Typography.Strong),
                        Kit.Row(Gap.Tiny,
                            Kit.Icon("timer-outline", Metrics.SmallIcon, Palette.Muted),
                            Kit.Text("special_event_ends_in", Typography.Small).Tinted(Palette.Muted),
                            Kit.Label("Timer", out var timer, Typography.Small).Tinted(Palette.Muted)
                                .With(new SpecialEventRemainingTimeRenderer { timerLabel = timer })))
                    .Flex(),
                Kit.Icon("chevron-right", color: Palette.Muted))
            .Padding(Gap.Medium);

    /// <summary>
    /// The stem "building_bonanza" gives the keys "special_event_building_bonanza_headline" and
    /// "special_event_building_bonanza_body", so the headline is the one that the tile uses. The
    /// describe function is only stored here; SpecialEventEffectsRenderer calls it each time it
    /// receives an event.
    /// </summary>
    private static SceneObject PopUp(string icon, string stem, Func<SpecialEventVO, string> describe) =>
        Kit.Column(Gap.Medium,
            Kit.Shape("Picture", Palette.Warning, Box.Round, Kit.Icon(icon, Metrics.HugeIcon * 2, Palette.Ink).Pin(Pivot.Center))
                .Translucent(0.3f)
                .Height(PictureHeight),
            Kit.Text($"special_event_{stem}_headline", Typography.Headline),
            Kit.Text($"special_event_{stem}_body", Typography.Paragraph).Lines(3),
            Kit.Well("Effects",
                    Kit.Label("Effects", out var effects, Typography.Strong).Lines(3)
                        .With(new SpecialEventEffectsRenderer { label = effects, describe = describe }))
                .Padding(Gap.Medium),
            Kit.Spacer(),
            Kit.Row(Gap.Small,
                Kit.Icon("timer-outline", Metrics.Icon, Palette.Muted),
                Kit.Text("special_event_ends_in", Typography.Body).Tinted(Palette.Muted),
                Kit.Label("Timer", out var timer, Typography.Value)
                    .With(new SpecialEventRemainingTimeRenderer { timerLabel = timer })));
}
