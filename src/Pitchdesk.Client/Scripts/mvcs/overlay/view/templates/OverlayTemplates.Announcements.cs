/*
 * Builds the choice between an easy and a tough friendly, the announcement of a major building
 * level, and the introduction with a character. Each template catches its widgets in out variables
 * and attaches its view last, because the view's initializer needs them. FriendlyTile builds one
 * choice with a component of its own, so the friendly overlay's view receives just the close
 * button.
 */
using com.brambleworks.pitchdesk.mvcs.overlay.view.building;
using com.brambleworks.pitchdesk.mvcs.overlay.view.friendly;
using com.brambleworks.pitchdesk.mvcs.overlay.view.intro;
using Generated.Tallis.Modules.Competition;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view;

// The choice of a friendly, and the overlays that announce something.
public static partial class OverlayTemplates
{
    /// <summary>
    /// Narrower than the wide dialog by four huge gaps. The two tiles differ in type, icon and
    /// color, and share their layout through FriendlyTile.
    /// </summary>
    [Template(Folder + "StartFriendlyOverlay")]
    private static SceneObject StartFriendly() =>
        Kit.Dialog("Overlay", Metrics.WideDialogWidth - (Gap.Huge * 4),
                Kit.DialogHeader(Kit.Title("overlay_friendly_headline"), out var close),
                Kit.Columns(Gap.Medium,
                    FriendlyTile(FriendlyType.FriendlyEasy, "handshake", Palette.Info),
                    FriendlyTile(FriendlyType.FriendlyTough, "fire", Palette.Fire)))
            .With(new StartFriendlyOverlayView { closeButton = close });

    /// <summary>
    /// The confetti fills the overlay but starts inactive; the view gets the object itself, so it
    /// can switch it on. The headline is a bare label handed to the view, whereas the body has a
    /// fixed text key.
    /// </summary>
    [Template(Folder + "BuildingMajorLevelReachedOverlay")]
    private static SceneObject BuildingMajorLevelReached() =>
        Announcement("office-building", Palette.Gold, Kit.Label("Headline", out var headline, Typography.Headline),
                Body(Kit.Paragraph("overlay_building_level_body")),
                Kit.PrimaryButton("Close", "overlay_building_level_close", out var close))
            .Add(new SceneObject("Confetti").With(new Confetti()).Fill().Inactive().As(out var confetti))
            .With(new BuildingMajorLevelReachedOverlayView { closeButton = close, headline = headline, confetti = confetti });

    /// <summary>
    /// Picture, headline and body carry no content here and go to the view, so one template can
    /// serve different introductions. The text column takes the width that the picture leaves.
    /// </summary>
    [Template(Folder + "IntroductionOverlay")]
    private static SceneObject Introduction() =>
        Kit.Dialog("Overlay",
                Kit.Row(Gap.Large,
                    Kit.Picture("Character", out var character).Size(CardWidth, CardHeight),
                    Kit.Column(Gap.Medium,
                        Kit.Label("Headline", out var headline, Typography.Title).Lines(2),
                        Kit.Label("Body", out var body, Typography.Paragraph)).Flex()),
                Kit.PrimaryButton("Close", "overlay_continue", out var close))
            .With(new IntroductionOverlayView { closeButton = close, headline = headline, body = body, characterTexture = character });

    /// <summary>
    /// The type names the tile, FriendlyEasy for instance, and also goes to the component as
    /// friendlyType. Name, description and bonus are labels without a text key, handed to that
    /// component together with the start button.
    /// </summary>
    private static SceneObject FriendlyTile(FriendlyType type, string icon, Color color) =>
        Kit.Well($"{type}",
                Emblem(icon, color),
                Body(Kit.Label("Name", out var name, Typography.Title)),
                Body(Kit.Label("Description", out var description, Typography.Paragraph)),
                Body(Kit.Label("Bonus", out var bonus, Typography.Note)),
                Kit.Spacer(),
                Kit.PrimaryButton("Start", "overlay_friendly_start", out var start, "whistle"))
            .Padding(Gap.Large)
            .Spacing(Gap.Medium)
            .Flex()
            .With(new UIStartFriendlyTile
            {
                friendlyType = type,
                startButton = start,
                header = name,
                description = description,
                winBonusDescription = bonus,
            });

    /// <summary>
    /// Centers a text and returns the object, so a call can wrap an element right where it is
    /// listed.
    /// </summary>
    private static SceneObject Body(SceneObject text) => text.TextAt(Pivot.Center);
}
