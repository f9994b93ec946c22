/*
 * Shows its label only when the step updates player values and the sub-step is one of two strength
 * changes. Any other moment hides it, as does Reset.
 */
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.banner;

/// <summary>Names the reason while the players lose strength at half time.</summary>
public sealed class LiveMatchStrengthLossPopupView : View, ILiveMatchSubStepView
{
    public required Label label { get; init; }

    public void Reset() => SceneObject.SetActive(false);

    public void SetStep(MatchMoment moment)
    {
        // Both types have to match: a StrengthChange sub-step within another kind of step gives
        // null and hides the popup.
        var key = (moment.Step.Type, moment.SubStep.Type) switch
        {
            (StepType.UpdatePlayerValues, SubStepType.StrengthChange) => "live_match_strength_change",
            (StepType.UpdatePlayerValues, SubStepType.StrengthChangeFreshnessLoss) => "live_match_strength_change_freshness_loss",
            _ => null,
        };
        SceneObject.SetActive(key is not null);
        label.Text = key is null ? "" : VellLocalization.Get(key);
    }
}
