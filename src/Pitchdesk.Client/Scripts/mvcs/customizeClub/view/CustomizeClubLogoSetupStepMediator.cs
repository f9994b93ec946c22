/*
 * Writes the crest name and the tint of the submitted value into the set-up together, before the
 * base announces the change.
 */
using com.brambleworks.pitchdesk.mvcs.customizeClub.model;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.view;

/// <summary>Stores the crest and its colours.</summary>
public sealed class CustomizeClubLogoSetupStepMediator
    : AbstractCustomizeClubStepMediator<ClubSetupColorVO, CustomizeClubLogoSetupStepView>
{
    protected override void OnDataUpdated(ClubSetupColorVO value)
    {
        (Setup.clubLogo, Setup.logoTint) = value;
        base.OnDataUpdated(value);
    }
}
