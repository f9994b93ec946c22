/*
 * UpdateData redraws the row from its factor: text, figure or word, bar colour and bar length.
 * RequestInfo sends the factor on the injected signal, which SquadDynamicListMediator binds and
 * answers with a popup.
 */
using com.brambleworks.pitchdesk.mvcs.squadDynamic.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.SquadDynamics;
using Pitchdesk.Client.Theme;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.squadDynamic.view;

/// <summary>One factor: what it counts, a bar for how well it stands, and a button for its explanation.</summary>
public sealed class SquadDynamicPropertyListElementRenderer : Cell<SquadDynamicPropertyVO>, IInjectableListElement
{
    /// <summary>
    /// The share of the bar that is filled even when the value is 0.
    /// </summary>
    private const float EmptyBar = 0.1f;

    [Inject] public Signal<SquadDynamicPropertyVO> InfoSignal { get; set; } = null!;

    public required Label description { get; init; }

    public required Label value { get; init; }

    public required UIAnimatedProgressBar progress { get; init; }

    public void RequestInfo()
    {
        if (Data is not null)
        {
            InfoSignal.Dispatch(Data);
        }
    }

    protected override void UpdateData()
    {
        // Emptied without animation first, so the bar grows from zero and not from the factor
        // shown before.
        progress.SetProgressValue(0, animate: false);
        if (Data is not { } property)
        {
            description.Text = "";
            return;
        }

        description.Text = VellLocalization.Format($"squad_dynamic_property_{property.key}".ToLowerInvariant(), property.argument);
        // Competition is shown as a word, not a number: low up to 0.3, high from 0.7, mid between
        // them.
        value.Text = property.key != Field.Competition ? $"{property.argument}" : VellLocalization.Get(property.value switch
        {
            <= 0.3f => "squad_dynamic_low",
            >= 0.7f => "squad_dynamic_high",
            _ => "squad_dynamic_mid",
        });
        // Uses the same limits as the words, so 0.3 is still Danger and 0.7 already Good.
        progress.ProgressBar.Foreground.Color = property.value <= 0.3f ? Palette.Danger : property.value < 0.7f
            ? Palette.Warning : Palette.Good;
        // Squeezes 0 to 1 into 0.1 to 1: a value of 0.5 fills 0.55 of the bar.
        progress.SetProgressValue((property.value * (1 - EmptyBar)) + EmptyBar, animate: true);
    }
}
