/*
 * Builds the crest editor out of Kit pieces, and the dialog that puts a header and a save button
 * around it. LogoEditor collects its widgets in out variables, hands them to a new
 * UIClubLogoEditor and gives that editor back through its own out parameter. LogoOverlay uses this
 * to pass the editor on to the overlay's view, along with the close and save buttons.
 */
using com.brambleworks.pitchdesk.mvcs.characterPreview.view.templates;
using com.brambleworks.pitchdesk.mvcs.overlay.view;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.club.view.templates;

/// <summary>The crest editor, which the founding wizard shares, and the overlay in which a club changes its crest.</summary>
public static class ClubTemplates
{
    private const int CrestSize = 640;

    /// <summary>
    /// The layout has to come before With in the chain: evaluating its arguments fills the out
    /// variables that the editor's initializer then reads. The fading area is stacked with the
    /// crest, and so shares its place between the two arrows.
    /// </summary>
    public static SceneObject LogoEditor(out UIClubLogoEditor editor) =>
        Kit.Columns(Gap.Large,
                Kit.Well("Crests",
                    Kit.Row(Gap.Small,
                        Kit.IconButton("Previous", "chevron-left", out var previous, ButtonKind.Secondary),
                        Kit.Stack(Kit.Crest("Crest", out var crest, CrestSize), Kit.Area("Fading").Fill().As(out var fading)),
                        Kit.IconButton("Next", "chevron-right", out var next, ButtonKind.Secondary)).Flex()),
                Kit.Column(Gap.Large,
                    PreviewTemplates.Stepper("ColorMode", Kit.Label("Mode", out var mode, Typography.Button), out var lastMode, out var nextMode),
                    Kit.Swatches("Colors", out var colors)).Flex())
            .Named("LogoEditor")
            .With(
                new UIClubLogoEditor
                {
                    logoRenderer = crest,
                    prevLogo = previous,
                    nextLogo = next,
                    prevColorMode = lastMode,
                    nextColorMode = nextMode,
                    colorModeLabel = mode,
                    colorSelector = colors,
                    logoTweenPanel = fading,
                },
                out editor);

    [Template(OverlayTemplates.Folder + "SelectClubLogoOverlay")]
    private static SceneObject LogoOverlay() =>
        Kit.Dialog("Overlay", Metrics.WideDialogWidth,
                Kit.DialogHeader(Kit.Title("club_edit_crest"), out var close),
                LogoEditor(out var editor),
                Kit.Actions(Kit.PrimaryButton("Save", "club_edit_save", out var save)))
            .With(new SelectClubLogoOverlayView { closeButton = close, editor = editor, acceptButton = save });
}
