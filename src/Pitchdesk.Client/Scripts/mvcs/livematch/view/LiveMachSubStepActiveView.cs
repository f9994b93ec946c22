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

    public void SetStep(MatchMoment moment) => SceneObject.SetActive(
        Array.Find(VisibleSteps, entry => entry.StepType == moment.Step.Type) is { } step
            ? step.VisibleSubSteps.Contains(moment.SubStep.Type) == step.whitelist
            : !whitelist);

    /// <param name="whitelist">Whether the listed sub-steps are the ones that show the object, or the ones that hide it.</param>
    public sealed record VisibleStep(StepType StepType, bool whitelist, params SubStepType[] VisibleSubSteps);
}
