using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view;

/// <summary>Shows or hides its object by the kind of step and sub-step.</summary>
public sealed class LiveMachSubStepActiveView : View, ILiveMatchSubStepView
{
    public VisibleStep[] VisibleSteps { get; init; } = [];

    /// <summary>Whether the object is hidden, rather than shown, in the steps that are not listed.</summary>
    public bool whitelist { get; init; } = true;

    public void Reset() => SceneObject.SetActive(!whitelist);

    public void SetStep(MatchMoment moment)
    {
        foreach (var step in VisibleSteps)
        {
            if (step.StepType == moment.Step.Type)
            {
                SceneObject.SetActive(Lists(step.VisibleSubSteps, moment.SubStep.Type) == step.whitelist);
                return;
            }
        }

        SceneObject.SetActive(!whitelist);
    }

    // A loop rather than the span's Contains, whose instantiation over the sub-steps would be compiled in a step's frame.
    private static bool Lists(SubStepType[] subSteps, SubStepType subStep)
    {
        foreach (var listed in subSteps)
        {
            if (listed == subStep)
            {
                return true;
            }
        }

        return false;
    }

    /// <param name="whitelist">Whether the listed sub-steps are the ones that show the object, or the ones that hide it.</param>
    public sealed record VisibleStep(StepType StepType, bool whitelist, params SubStepType[] VisibleSubSteps);
}
