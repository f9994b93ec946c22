/*
 * Assembles reusable pieces of scene objects and attaches the views that drive them. Stage makes
 * the card with the live figure, its camera button and its slot button, and gives one list of
 * stages to both the preview and the camera button. Stepper is the shared frame of two arrows
 * round a caption, on which LookRow and JerseySelector put their own views.
 */
using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.view.templates;

/// <summary>The blocks from which screens build a preview: the stage and the rows that step through its looks.</summary>
public static class PreviewTemplates
{
    // The workbench shows the stage's own controls only while it shows a character.
    private static readonly CharacterTypes[] ShownModes = [CharacterTypes.StarPlayer, CharacterTypes.StoryCharacter, CharacterTypes.GeneratedPlayer];

    /// <summary>
    /// The stage names keep the order of stages, as SwitchCameraView finds the next stage from its
    /// place in that list. A ModeFilter only holds modes, so on a screen without a ModeFilterView
    /// above it these controls stay as they are built.
    /// </summary>
    public static SceneObject Stage(IReadOnlyList<Template> stages, bool showsOwnPlayer = false) =>
        Kit.Card("Preview",
                Kit.Stack(
                    Kit.LivePicture("Figure", out var picture).With(new FieldPlayer3DRenderer(), out var renderer).Fill(),
                    Kit.IconButton("SwitchCamera", "magnify-plus-outline", out var zoom, ButtonKind.Secondary)
                        .With(new SwitchCameraView { button = zoom, stageNames = [.. stages.Select(stage => stage.Name)] }, new ModeFilter(ShownModes))
                        .Pin(Pivot.TopRight, Gap.Medium),
                    Kit.Row(Gap.Small,
                            Kit.SecondaryButton("NextSlot", "character_preview_next_slot", out var nextSlot, "account-switch"),
                            Kit.Label("Slot", out var slot, Typography.Strong))
                        .Pin(Pivot.TopLeft, Gap.Medium)
                        .With(new ModeFilter(ShownModes))).Flex())
            .Padding(Gap.None)
            .Gradient(Palette.Line, Palette.Background)
            .With(new FieldPlayerPreviewView
            {
                avatar3DRenderer = renderer,
                fieldPlayerTexture = picture,
                stages = stages,
                nextCharButton = nextSlot,
                charIndexLabel = slot,
                boostrapCharacterData = showsOwnPlayer,
            });

    /// <summary>A caption between the buttons "Previous" and "Next".</summary>
    public static SceneObject Stepper(string name, SceneObject caption, out Button previous, out Button next) =>
        Kit.Row(Gap.Small,
                Kit.IconButton("Previous", "chevron-left", out previous, ButtonKind.Secondary),
                caption.TextAt(Pivot.Center).Flex(),
                Kit.IconButton("Next", "chevron-right", out next, ButtonKind.Secondary))
            .Named(name);

    /// <summary>
    /// A row that is captioned with what it changes; that of the position names the position itself. With the value,
    /// the caption also says what the look holds, as the workbench needs.
    /// </summary>
    public static SceneObject LookRow(GeneratedPlayerParameters parameter) => LookRow(parameter, showsValue: false);

    /// <summary>
    /// For HairType with showsValue, the caption names the part and the value label tells its
    /// style; without it the value label is not handed over. For Position the row gets the caption
    /// label as its value label and no type label, because the renderer writes the type last and
    /// would overwrite the position.
    /// </summary>
    public static SceneObject LookRow(GeneratedPlayerParameters parameter, bool showsValue)
    {
        var isPosition = parameter == GeneratedPlayerParameters.Position;
        var caption = Kit.Column(Gap.None,
                Kit.Label("Caption", out var type, Typography.Strong).TextAt(Pivot.Center),
                Kit.Label("Value", out var value, Typography.Small).TextAt(Pivot.Center).As(out var valueObject));
        // The value label is built in each case but takes part only where it is filled.
        valueObject.SetActive(showsValue && !isPosition);
        return Stepper(parameter.ToString(), caption, out var previous, out var next)
            .With(new GeneratedPlayerParameterRenderer
            {
                generatedPlayerParameter = parameter,
                prevButton = previous,
                nextButton = next,
                typeLabel = isPosition ? null : type,
                valueLabel = isPosition ? type : showsValue ? value : null,
            });
    }

    /// <summary>
    /// The kit's name is written by JerseySelectorView.Render, so the label stays as built until
    /// that is called.
    /// </summary>
    public static SceneObject JerseySelector() =>
        Stepper("Jersey", Kit.Label("KitName", out var name, Typography.Title), out var previous, out var next)
            .With(new JerseySelectorView { prev = previous, next = next, label = name });
}
