/*
 * Setting Data writes the total into the label and, if there is one, the bar.
 */
using com.brambleworks.pitchdesk.mvcs.squadDynamic.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.squadDynamic.view;

/// <summary>The total of the dynamics, as a percentage and a bar.</summary>
public sealed class SquadDynamicProgressView : View, IRenderer<SquadDynamicVO>
{
    public required Label amount { get; init; }

    public ProgressBar? progress { get; init; }

    public SquadDynamicVO? Data
    {
        get;
        set
        {
            field = value ?? field;
            // Null changes nothing on screen, so the last percentage stays; a total of 0.42 reads
            // 42 %.
            if (value is not null)
            {
                amount.Text = $"{MathF.Round(value.totalSquadDynamicsValue * 100)} %";
                // A view built without a bar shows the percentage alone.
                progress?.Value = value.totalSquadDynamicsValue;
            }
        }
    }
}
