/*
 * Setting Data redraws the bar and the percentage from the last dynamics that were not null.
 */
using com.brambleworks.pitchdesk.mvcs.squadDynamic.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.squadDynamic.view;

/// <summary>The home tile of the dynamics.</summary>
public sealed class SquadDynamicPreviewView : AbstractPreviewView<SquadDynamicVO>
{
    public required ProgressBar dynamicBar { get; init; }

    public required Label amount { get; init; }

    public override SquadDynamicVO? Data
    {
        get;
        set
        {
            // Null keeps the earlier value; before the first one, the bar is 0 and the label
            // empty.
            field = value ?? field;
            dynamicBar.Value = field?.totalSquadDynamicsValue ?? 0;
            // 0.756 is shown as 76 %.
            amount.Text = field is null ? "" : $"{MathF.Round(field.totalSquadDynamicsValue * 100)} %";
        }
    }
}
