/*
 * Remembers the picked crest and submits it with a null tint. A null or empty name clears the
 * choice and disables the continue button, and Validate ignores it as well.
 */
using com.brambleworks.pitchdesk.mvcs.customizeClub.model;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.view;

/// <summary>A step in which a crest is picked without choosing its colours.</summary>
public sealed class SelectClubLogoStepView : AbstractCustomizeClubStepView<ClubSetupColorVO>
{
    private string? _selected;

    public void CenterOn(string? logoName)
    {
        _selected = logoName;
        continueButton.Interactable = !string.IsNullOrEmpty(logoName);
    }

    public void Reset() => CenterOn(null);

    public override void Validate()
    {
        if (!string.IsNullOrEmpty(_selected))
        {
            validationSignal.Dispatch(new ClubSetupColorVO(_selected, null));
        }
    }
}
