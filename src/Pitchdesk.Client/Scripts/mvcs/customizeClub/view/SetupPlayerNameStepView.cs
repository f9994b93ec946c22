/*
 * Takes the manager's name in two stages: while typing, a non-empty field is enough to enable the
 * continue button, and Validate then tidies and checks the name before sending it to the mediator.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.view;

/// <summary>The step in which the manager gives his own name.</summary>
public sealed class SetupPlayerNameStepView : AbstractCustomizeClubStepView<string>
{
    public required TextInput input { get; init; }

    public void OnChange() => continueButton.Interactable = input.Value.Length > 0;

    public override void Validate()
    {
        // Written back to the field, so the player sees the very name that is checked and sent.
        input.Value = NameRules.Tidy(input.Value);
        // The blank check is needed besides All, which is true for an empty text.
        if (!NameRules.IsBlank(input.Value) && input.Value.All(ValidateInput))
        {
            validationSignal.Dispatch(input.Value);
        }
        else
        {
            RefuseName();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        TakeNames(input, OnChange);
    }
}
