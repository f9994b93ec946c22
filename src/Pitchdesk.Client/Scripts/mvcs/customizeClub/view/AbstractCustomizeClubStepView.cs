using System.Collections;
using com.brambleworks.pitchdesk.mvcs.customizeClub.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.view;

/// <summary>The base of the wizard's steps: each checks and submits one value, then makes way for the next.</summary>
public abstract class AbstractCustomizeClubStepView<T> : ClubSetupStepView
{
    public required Button continueButton { get; init; }

    /// <summary>None for the last step.</summary>
    public SceneObject? nextStep { get; init; }

    public AllStepsFinishedSignal? allStepsFinishedSignal { get; set; }

    public Signal<T> validationSignal { get; } = new();

    /// <summary>Carries a value that is stored without leaving the step.</summary>
    public Signal<T> updatedSignal { get; } = new();

    public Signal viewEnabledSignal { get; } = new();

    public static bool ValidateInput(char ch) => NameRules.IsAllowed(ch);

    /// <summary>Submits the step's value, or says what is wrong with it.</summary>
    public abstract void Validate();

    /// <summary>Leaves for the next step, which remembers this one as the way back.</summary>
    public void Shutdown()
    {
        if (!Leave())
        {
            return;
        }

        var width = GetComponent<Widget>()!.Width;
        Slide(SceneObject, -width).OnFinished.AddOnce(() => SceneObject.SetActive(false));
        if (nextStep is null)
        {
            allStepsFinishedSignal?.Dispatch();
            return;
        }

        if (nextStep.GetComponent<ClubSetupStepView>() is { } next)
        {
            next.previousStep = SceneObject;
        }

        nextStep.SetActive(true);
        Slide(nextStep, 0, from: width);
    }

    protected static void Refuse(string headlineKey, string body) =>
        UiMessageFactory.ShowDefaultErrorMessage(body, VellLocalization.Get(headlineKey));

    protected static void RefuseName() =>
        Refuse("dialog_headline_invalid_player_name", VellLocalization.Get("dialog_body_invalid_player_name"));

    /// <summary>Keeps a name field to the allowed characters and lets Enter confirm it.</summary>
    protected void TakeNames(TextInput input, Action changed)
    {
        input.Filter = ValidateInput;
        input.OnChange.Add(changed);
        input.OnSubmit.Add(Validate);
        changed();
    }

    protected override void OnCreate() => continueButton.OnClick.Add(Validate);

    protected override void OnEnable()
    {
        base.OnEnable();
        viewEnabledSignal.Dispatch();
    }
}

/// <summary>
/// What every step of the wizard shares: the slide between steps, and the back key, which slides the step that came
/// before back in with the values it holds. The first step has no way back, so there the key does nothing.
/// </summary>
public abstract class ClubSetupStepView : View
{
    protected const float Duration = 0.3f;

    private bool _isLeaving;

    /// <summary>The step that led here; none on the first.</summary>
    public SceneObject? previousStep { get; set; }

    public void StepBack()
    {
        if (previousStep is null || !Leave())
        {
            return;
        }

        var width = GetComponent<Widget>()!.Width;
        Slide(SceneObject, width).OnFinished.AddOnce(() => SceneObject.SetActive(false));
        // It may still be on its way out, when the key comes as it goes.
        previousStep.GetComponent<ClubSetupStepView>()?._isLeaving = false;
        previousStep.SetActive(true);
        Slide(previousStep, 0, from: -width);
    }

    /// <summary>Slides a step to an offset; a step that comes in starts from another one and moves at an even pace.</summary>
    protected static TweenOffset Slide(SceneObject step, float to, float? from = null)
    {
        if (from is { } start)
        {
            step.GetComponent<Widget>()!.Offset = new(start, 0);
        }

        var slide = TweenOffset.Begin(step, Duration, new(to, 0));
        slide.Curve = from is null ? slide.Curve : null;
        return slide;
    }

    /// <summary>False when the step is already on its way out, so that a second press starts nothing.</summary>
    protected bool Leave() => !_isLeaving && (_isLeaving = true);

    protected override void OnEnable()
    {
        _isLeaving = false;
        HardwareBackButtonListener.AddListener(OnBackKey);
    }

    protected override void OnDisable() => HardwareBackButtonListener.RemoveListener(OnBackKey);

    // Not while the key is handed round: the step that comes back listens to it from its enabling on.
    private void OnBackKey() => StartRoutine(StepBackAtEndOfFrame());

    private IEnumerator StepBackAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        StepBack();
    }
}
