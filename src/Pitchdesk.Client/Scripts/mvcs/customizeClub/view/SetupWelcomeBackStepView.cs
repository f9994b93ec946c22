namespace com.brambleworks.pitchdesk.mvcs.customizeClub.view;

/// <summary>A step that only asks to go on.</summary>
public sealed class SetupWelcomeBackStepView : AbstractCustomizeClubStepView<bool>
{
    public override void Validate() => validationSignal.Dispatch(true);
}

public sealed class SetupWelcomeBackStepMediator : AbstractCustomizeClubStepMediator<bool, SetupWelcomeBackStepView>;
