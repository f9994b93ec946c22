using com.brambleworks.pitchdesk.mvcs.customizeClub.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.view;

/// <summary>The base of the wizard's steps: each checks and submits one value, then makes way for the next.</summary>
public abstract class AbstractCustomizeClubStepView<T> : View
{
    private const float Duration = 0.3f;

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

    public void Shutdown()
    {
        var width = GetComponent<Widget>()!.Width;
        TweenOffset.Begin(SceneObject, Duration, new(-width, 0)).OnFinished.AddOnce(() => SceneObject.Destroy());
        if (nextStep is null)
        {
            allStepsFinishedSignal?.Dispatch();
        }
        else
        {
            nextStep.With(new TweenOffset { From = new(width, 0), Duration = Duration }).SetActive(true);
        }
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

    protected override void OnEnable() => viewEnabledSignal.Dispatch();
}
