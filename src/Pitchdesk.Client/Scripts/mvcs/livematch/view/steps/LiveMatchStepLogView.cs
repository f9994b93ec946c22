/*
 * Shows a comment when a step calls for one and hides the label otherwise, remembering the step so
 * that its text is typed only once while it stays up.
 */
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.steps;

/// <summary>Types out the commentary on the steps that have one.</summary>
public sealed class LiveMatchStepLogView : View, ILiveMatchSubStepView
{
    private Step? _shown;

    public required Label label { get; init; }
    public required Typewriter typewriter { get; init; }

    public void Reset()
    {
        _shown = null;
        label.SceneObject.SetActive(false);
    }

    public void SetStep(MatchMoment moment)
    {
        // A comment sub-step qualifies in any step, and UpdatePlayerValues qualifies whatever its
        // sub-step.
        if (moment.SubStep.Type != SubStepType.Comment && moment.Step.Type != StepType.UpdatePlayerValues)
        {
            Reset();
        }
        else if (!ReferenceEquals(_shown, moment.Step))
        {
            _shown = moment.Step;
            var comment = new MatchComment(moment);
            label.SceneObject.SetActive(true);
            label.Text = VellLocalization.FormatParams(comment.Key, comment.Arguments);
            // Restarted after the text is set, so typing begins with the new comment.
            typewriter.ResetToBeginning();
        }
    }
}
