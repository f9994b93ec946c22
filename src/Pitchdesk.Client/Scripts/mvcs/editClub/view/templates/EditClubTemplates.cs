/*
 * Builds the scene trees of two editor pages and of the tiles that link to them. The Kit helpers
 * return scene objects and hand out the widgets inside them through out parameters; these go into
 * a view component attached with With. That order is binding: a widget must be created by an
 * earlier argument or statement before a view can take it. Identity is shared by the club tile and
 * the club editor, and Tabs and Tab make the kit editor's choices.
 */
using com.brambleworks.pitchdesk.mvcs.characterPreview.view;
using com.brambleworks.pitchdesk.mvcs.characterPreview.view.templates;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.customizeClub.config;
using com.brambleworks.pitchdesk.mvcs.customizeClub.view;
using com.brambleworks.pitchdesk.mvcs.editClub.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.enums;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Art;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using Options = com.brambleworks.pitchdesk.mvcs.characterPreview.view.ClubKitColorSelectorView.Options;

namespace com.brambleworks.pitchdesk.mvcs.editClub.view.templates;

/// <summary>The club editor, the kit editor and the tiles that lead to them.</summary>
public static class EditClubTemplates
{
    /// <summary>
    /// The same text serves as link target, template path and page name, so a tile and its page
    /// stay matched as long as all three use this constant.
    /// </summary>
    private const string ClubScreen = "EditClubContext";
    private const string KitScreen = "CustomizeKitContext";
    private const int EmblemSize = 720;

    // The kit tile shares its column with the news, so its shirt is smaller than the crest beside it.
    private const int JerseySize = 480;

    /// <summary>
    /// The order here is the order of the part tabs in the kit editor.
    /// </summary>
    private static readonly KitComponents[] Parts = [KitComponents.Jersey, KitComponents.Shorts, KitComponents.Socks, KitComponents.Shoes];

    /// <summary>
    /// Passes no edit button, because crestEdits makes the crest itself the button; the visible
    /// button leads to the editor page instead.
    /// </summary>
    public static SceneObject ClubTile() =>
        Identity("ClubLooksTile", null, Kit.SecondaryButton("EditClub", "club_edit_club", out _, "palette").LinksTo(ClubScreen), crestEdits: true);

    /// <summary>
    /// Its ClubLooksView gets only the shirt, so of the club's looks just the jersey's colour shows
    /// on this tile.
    /// </summary>
    public static SceneObject KitTile() =>
        Kit.Card("KitTile", "club_edit_kit_title",
                Kit.Stack(Kit.Icon("tshirt-crew", JerseySize).Get(out Sprite jersey)).Flex(),
                Kit.SecondaryButton("EditKit", "club_edit_kit", out _, "tshirt-crew").LinksTo(KitScreen))
            .With(new ClubLooksView { jersey = jersey });

    /// <summary>
    /// The swatches are created without colours; ColorSelectionMediator supplies them from the
    /// configuration once the list view is registered.
    /// </summary>
    [Template(MenuUtil.BasePath + ClubScreen)]
    private static SceneObject ClubEditor()
    {
        // Created ahead of the page because Identity needs both results: the button for its view
        // and the scene object as the card's last row.
        var editCrest = Kit.SecondaryButton("EditCrest", "club_edit_crest", out var button, "shield-edit");
        return Kit.Page(ClubScreen,
                Kit.Column(Gap.Medium,
                    Identity("Identity", button, editCrest).Flex(),
                    Kit.Card("ClubColors", "club_edit_color", Kit.Paragraph("club_edit_color_hint"), Kit.Swatches("Colors", out var colors))
                        .With(new ColorSelectionListView { colorSelector = colors }))
                    .Width(Metrics.DialogWidth)
                    .AlignSelf(Align.Center)
                    .Flex())
            .With(new EditClubBootstrap());
    }

    /// <summary>
    /// Each control is a view of its own on its part of the card, fed with the buttons that its
    /// stepper has just handed out. Unlike the club editor's swatches, these get their colours
    /// right here, from the primary colours of LogoAssetConfiguration.
    /// </summary>
    [Template(MenuUtil.BasePath + KitScreen)]
    private static SceneObject KitEditor() =>
        Kit.Page(KitScreen,
                Kit.Columns(Gap.Medium,
                    PreviewTemplates.Stage([PlayerStages.FullBody, PlayerStages.UpperBody], showsOwnPlayer: true).Flex(),
                    Kit.Card("Controls",
                            Kit.Section("custom_kit_design"),
                            PreviewTemplates.Stepper("Jersey", Kit.Title("custom_kit_ready_made"), out var lastKit, out var nextKit)
                                .With(new JerseySelectorView { prev = lastKit, next = nextKit }),
                            Kit.Section("custom_kit_pattern"),
                            PreviewTemplates.Stepper("Pattern", Kit.Label("Name", out var name, Typography.Title), out var prev, out var next)
                                .With(new CustomizeClubKitPatternView { prev = prev, next = next, label = name }),
                            Kit.Section("custom_kit_colors"),
                            Tabs(),
                            Kit.Swatches("Colors", out var swatches).With(new ClubKitColorSelectorView
                            {
                                colorSelector = swatches,
                                colors = LogoAssetConfiguration.Instance.primaryColors,
                            }),
                            Kit.Spacer(),
                            Kit.PrimaryButton("Save", "club_edit_save", out var save).With(new SaveKitView { saveButton = save }))
                        .Flex()).Flex())
            .With(new CustomizeKitBootstrap());

    /// <summary>With <paramref name="crestEdits"/>, a click on the crest opens the crest editor.</summary>
    private static SceneObject Identity(string name, Button? editCrest, SceneObject action, bool crestEdits = false)
    {
        var emblem = Kit.Crest("Crest", out var crest, EmblemSize);
        if (crestEdits)
        {
            emblem.Clickable(out var onCrest).Tooltip("club_edit_crest");
            // Replaces any button passed in, so with crestEdits only the crest triggers the view's
            // editCrestSignal.
            editCrest = onCrest;
        }

        return Kit.Card(name, "club_edit_identity",
                Kit.Stack(emblem).Flex(),
                Kit.Label("ClubName", out var clubName, Typography.Headline).TextAt(Pivot.Center),
                Kit.Shape("Banner", Palette.Line, Box.Round).Height(Gap.Medium).Get(out Box banner),
                action)
            .With(new ClubLooksView { crest = crest, clubName = clubName, banner = banner, editCrestButton = editCrest });
    }

    private static SceneObject Tabs()
    {
        // Made before the tabs, since each Tab call enters its toggle in one of this view's
        // dictionaries.
        var view = new CustomizeKitComponentsView();
        return Kit.Column(Gap.Small,
                Kit.Options("Parts", Parts.Select(part => Tab("custom_kit_component_", part, view.componentTabs))),
                Kit.Options("Slots", Enum.GetValues<Options>().Select(slot => Tab("custom_kit_color_option_", slot, view.optionTabs))))
            .With(view);
    }

    /// <summary>
    /// The enum value gives the option's name, the end of its text key and the key of its toggle:
    /// KitComponents.Jersey makes an option named "Jersey" whose toggle is found under
    /// KitComponents.Jersey. Renaming an enum member therefore also changes the text that is looked
    /// up.
    /// </summary>
    private static SceneObject Tab<T>(string keyPrefix, T value, Dictionary<T, Toggle> tabs)
        where T : struct, Enum
    {
        var tab = Kit.Option(value.ToString(), keyPrefix + value.ToString().CamelCaseToUnderScore(), out var toggle);
        tabs.Add(value, toggle);
        return tab;
    }
}
