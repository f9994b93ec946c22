namespace com.brambleworks.pitchdesk.mvcs.customizeClub.view;

/// <summary>The step in which one of the predefined kits is chosen.</summary>
public sealed class SelectClubKitSetupStepView : AbstractCustomizeClubStepView<string>
{
    private string? _kit;

    public void SetKit(string? kitId) => _kit = kitId;

    public override void Validate()
    {
        if (!string.IsNullOrWhiteSpace(_kit))
        {
            validationSignal.Dispatch(_kit);
        }
    }
}
