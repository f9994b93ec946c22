/*
 * Builds the whole preview scene as a tree of objects and wires its views to their controls by
 * hand. Root puts the stage, with the story figure and the portrait group added to it, beside a
 * column of selectors and tools. Parts that belong to certain modes carry a ModeFilter, and the
 * single ModeFilterView on the root shows or hides them as the mode changes. Controls come out of
 * the Kit calls as out variables, so each must be made earlier in an expression than the view that
 * uses it.
 */
using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using com.brambleworks.pitchdesk.mvcs.characterPreview.view.templates;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.support.service.impl;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Art;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.view;

/// <summary>A workbench for the figures: a stage beside the selectors of the kind of character that is shown.</summary>
public static class CharacterPreviewScene
{
    /// <summary>
    /// Nine portraits of 176 need 1584 across, before gaps and padding.
    /// </summary>
    private const int GroupColumns = 9;
    private const int GroupPortraitSize = 176;

    /// <summary>
    /// The template's path and the object's name share one constant, so they change together.
    /// </summary>
    [Template(Scenes.Folder + CharacterPreviewBootstrap.SceneName)]
    private static SceneObject Build() => new(CharacterPreviewBootstrap.SceneName, Root());

    private const int BakedKitSize = 72;

    private static SceneObject Root()
    {
        var stage = PreviewTemplates.Stage([PlayerStages.FullBody, PlayerStages.UpperBody, PlayerStages.Portrait, PlayerStages.BestThree]);
        // Stage puts this view on the very card it returns, which is why the lookup succeeds.
        // Tools passes it on in a lambda, so the shown player is read when asked for, not while
        // the scene is built.
        var preview = stage.GetComponent<FieldPlayerPreviewView>()!;
        // The ModeFilterView has to sit on the root, since it reaches only filters below it and
        // these are spread over the stage, the selectors and the tools.
        return Kit.Root("CharacterPreview",
                Kit.Backdrop(),
                new SceneObject("HelpDesk").With(new HelpDeskService()),
                TextureRendererTemplates.Renderers(),
                Kit.Page("Page",
                    Kit.Columns(Gap.Medium,
                        stage
                            .Add(Kit.StoryCharacter(default, default).Named("StoryFigure").Fill())
                            .Add(Group().Fill())
                            .Flex(2),
                        Kit.Column(Gap.Medium, Selectors().Flex(), Tools(preview)).Flex()).Flex()))
            .With(new UiMessageFactory { useStatic = true }, new ModeFilterView(), new CharacterPreviewBootstrap());
    }

    /// <summary>For those who make the figures: every head in turn on the shown player, and the kits baked into files.</summary>
    private static SceneObject Tools(FieldPlayerPreviewView preview) =>
        Kit.Card("Tools", "character_preview_tools",
            PreviewTemplates.Stepper("Head", Kit.Label("Name", out var headName, Typography.Title), out var previousHead, out var nextHead)
                .With(new AssetLoaderTest
                {
                    head = () => preview.ShownGeneratedPlayer,
                    heads = [.. Face.All.Keys],
                    next = nextHead,
                    prev = previousHead,
                    label = headName,
                })
                .With(new ModeFilter(CharacterTypes.GeneratedPlayer)),
            Kit.Row(Gap.Medium,
                    Kit.Picture("BakedKit", out var baked).Size(BakedKitSize),
                    Kit.Column(Gap.Small,
                        Kit.SecondaryButton("BakeKits", "character_preview_bake_kits", out var bake, "tshirt-crew"),
                        Kit.Label("BakeStatus", out var status, Typography.Small).With(new TextKey("character_preview_bake_idle"))).Flex())
                .With(new JerseyBaker { button = bake, preview = baked, status = status }));

    /// <summary>
    /// The mode button has no filter of its own, so it stays in PlayerGroup mode too, where the
    /// steppers and looks are all hidden. GeneratedCharacterSelectorView is put on the scroll that
    /// holds the look rows because it finds them among its children. The Unknown row is left out,
    /// as it would only hide itself.
    /// </summary>
    private static SceneObject Selectors() =>
        Kit.Card("Selectors", "character_preview_title",
            Kit.Actions(
                Kit.SecondaryButton("SwitchMode", "character_preview_mode", out _).With(new SwitchPreviewModeSwitchView()),
                Kit.SecondaryButton("ToggleFps", "character_preview_fps", out _)
                    .With(new FPSDisplay { Font = Fonts.Bold, Enabled = false }, out var counter)
                    .With(new ToggleFpsCounter { counter = counter })),
            Stepper("Star", (prev, next, label) => new StarCharacterSelectorView { prev = prev, next = next, label = label })
                .With(new ModeFilter(CharacterTypes.StarPlayer)),
            Stepper("Story", (prev, next, label) => new StoryCharacterSelectView { prev = prev, next = next, label = label })
                .With(new ModeFilter(CharacterTypes.StoryCharacter)),
            Kit.Column(Gap.Small,
                    PreviewTemplates.JerseySelector(),
                    Stepper("Logo", (prev, next, label) => new ClubLogoSelectorView { prev = prev, next = next, label = label }))
                .With(new ModeFilter(CharacterTypes.StarPlayer, CharacterTypes.GeneratedPlayer)),
            Kit.Scroll("Looks", out _, Gap.Small,
                [
                    Kit.Row(Gap.Small,
                        Kit.PrimaryButton("Generate", "character_preview_generate", out var generate, "dice-multiple").Flex(),
                        Kit.SecondaryButton("Share", "character_preview_share", out var share, "share-variant")),
                    Kit.Label("PlayerId", out var id, Typography.Small).TextAt(Pivot.Center),
                    .. Enum.GetValues<GeneratedPlayerParameters>()
                        .Except([GeneratedPlayerParameters.Unknown, GeneratedPlayerParameters.Accessories])
                        .Select(parameter => PreviewTemplates.LookRow(parameter, showsValue: true)),
                ])
                .With(
                    new GeneratedCharacterSelectorView { generateButton = generate, shareButton = share, fieldPlayerId = id },
                    new ModeFilter(CharacterTypes.GeneratedPlayer)));

    /// <summary>Every hair style and beard on the last generated player.</summary>
    private static SceneObject Group()
    {
        List<(FieldPlayerPortraitRenderer, Label)> cells = [];
        List<SceneObject> portraits = [];
        // PlayerGroupView pairs cells with Variants by position, so cell i must be made for
        // variant i; with fewer cells the last variants would have no portrait.
        foreach (var i in Enumerable.Range(0, PlayerGroupView.Variants.Count))
        {
            portraits.Add(Kit.Column(Gap.Small,
                    Kit.Portrait($"Variant{i}", out var portrait, GroupPortraitSize),
                    Kit.Label("Name", out var caption, Typography.Small).TextAt(Pivot.Center))
                .Width(GroupPortraitSize));
            cells.Add((portrait, caption));
        }

        // Both the tiles and the empty text are built, and PlayerGroupView turns on one of them,
        // depending on whether it remembers a player.
        return Kit.Column(Gap.Medium,
                Kit.Section("character_preview_group"),
                Kit.Tiles(GroupColumns, Gap.Medium, portraits).As(out var sheet),
                Kit.Text("character_preview_group_empty").As(out var empty))
            .Padding(Gap.Large)
            .Named("Group")
            .With(new PlayerGroupView { cells = cells, sheet = sheet, emptyState = empty }, new ModeFilter(CharacterTypes.PlayerGroup));
    }

    /// <summary>
    /// The receiver is built before makeView is called, so label and buttons exist by then. The
    /// order is previous, next, label; two buttons swapped would still compile but step the wrong
    /// way.
    /// </summary>
    private static SceneObject Stepper(string name, Func<Button, Button, Label, StepSelectorView> makeView) =>
        PreviewTemplates.Stepper(name, Kit.Label("Name", out var label, Typography.Title), out var previous, out var next)
            .With(makeView(previous, next, label));
}
