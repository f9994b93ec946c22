/*
 * Lays out the price dialog and wires it to UiModalClaimInput, which does the work once the dialog
 * is open. The layout calls hand back the labels, slider, chance box and buttons through out
 * variables, and the With call at the end passes them to the component together with its normal
 * and warning colours. SquadTemplates gives the template to its message factory as the input
 * dialog.
 */
using com.brambleworks.pitchdesk.mvcs.squad.view.ui;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.squad.view.templates;

/// <summary>The dialog in which the manager sets the asking price of a player he sells.</summary>
public static class ClaimInputTemplates
{
    /// <summary>
    /// Holds the Build method rather than a finished dialog, so the widgets exist only once Build
    /// has run.
    /// </summary>
    public static Template ClaimInput { get; } = new("ClaimInputDialog", Build);

    /// <summary>
    /// The order matters: the out variables are assigned while the arguments of Modal are
    /// evaluated, and With comes later in the chain, so it can read them.
    /// </summary>
    private static SceneObject Build() =>
        DialogTemplates.Modal("tag-outline", Palette.Accent, out var headline, out var message,
                Kit.Well("Price",
                    Kit.Row(Gap.Medium,
                        Kit.Label("Price", out var price, Typography.Figure).Tinted(Palette.Accent).Flex(),
                        Kit.Shape("Chance", Palette.Line, Metrics.ControlRadius, Kit.Label("Value", out var chance, Typography.Title))
                            .Padding(Gap.Medium, Gap.Tiny)
                            .Get(out Box chanceBox)),
                    Kit.Slider("ClaimSlider", out var slider),
                    Kit.Row(Gap.Small, Kit.Label("Min", out var min, Typography.Small), Kit.Spacer(), Kit.Label("Max", out var max, Typography.Small)),
                    Kit.Label("Warning", out var warning, Typography.Body).Lines(2)),
                DialogTemplates.Choice(out var yes, out var no))
            .With(new UiModalClaimInput
            {
                headline = headline,
                message = message,
                yesButtonContainer = yes.SceneObject,
                noButtonContainer = no.SceneObject,
                slider = slider,
                min = min,
                max = max,
                warning = warning,
                currentValue = price,
                currentSellChance = chance,
                currentSellChanceBackground = chanceBox,
                defaultTextColor = Palette.Text,
                defaultBackgroundColor = Palette.Line,
                warningTextColor = Palette.Text,
                warningBackgroundColor = Palette.Danger,
            });
}
