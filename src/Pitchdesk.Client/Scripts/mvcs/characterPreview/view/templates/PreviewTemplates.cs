using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.view.templates;

/// <summary>The blocks from which screens build a preview: the stage and the rows that step through its looks.</summary>
public static class PreviewTemplates
{
    public static SceneObject Stage(IReadOnlyList<Template> stages, bool showsOwnPlayer = false) =>
        Kit.Card("Preview",
                Kit.Stack(
                    Kit.LivePicture("Figure", out var picture).With(new FieldPlayer3DRenderer(), out var renderer).Fill(),
                    Kit.IconButton("SwitchCamera", "magnify-plus-outline", out var zoom, ButtonKind.Secondary)
                        .With(new SwitchCameraView { button = zoom })
                        .Pin(Pivot.TopRight, Gap.Medium)).Flex())
            .Padding(Gap.None)
            .Gradient(Palette.Line, Palette.Background)
            .With(new FieldPlayerPreviewView
            {
                avatar3DRenderer = renderer,
                fieldPlayerTexture = picture,
                stages = stages,
                boostrapCharacterData = showsOwnPlayer,
            });

    /// <summary>A caption between the buttons "Previous" and "Next".</summary>
    public static SceneObject Stepper(string name, SceneObject caption, out Button previous, out Button next) =>
        Kit.Row(Gap.Small,
                Kit.IconButton("Previous", "chevron-left", out previous, ButtonKind.Secondary),
                caption.TextAt(Pivot.Center).Flex(),
                Kit.IconButton("Next", "chevron-right", out next, ButtonKind.Secondary))
            .Named(name);

    /// <summary>A row that is captioned with what it changes; that of the position names the position itself.</summary>
    public static SceneObject LookRow(GeneratedPlayerParameters parameter) =>
        Stepper(parameter.ToString(), Kit.Label("Caption", out var caption, Typography.Strong), out var previous, out var next)
            .With(new GeneratedPlayerParameterRenderer
            {
                generatedPlayerParameter = parameter,
                prevButton = previous,
                nextButton = next,
                typeLabel = parameter == GeneratedPlayerParameters.Position ? null : caption,
                valueLabel = parameter == GeneratedPlayerParameters.Position ? caption : null,
            });

    public static SceneObject JerseySelector() =>
        Stepper("Jersey", Kit.Label("KitName", out var name, Typography.Title), out var previous, out var next)
            .With(new JerseySelectorView { prev = previous, next = next, label = name });
}
