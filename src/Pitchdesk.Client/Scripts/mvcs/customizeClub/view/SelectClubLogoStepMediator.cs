/*
 * Feeds crest picks from SelectLogoSignal to the view and stores the submitted crest name. The
 * set-up's tint is left as it is, since this step's value carries none.
 */
using com.brambleworks.pitchdesk.mvcs.customizeClub.config;
using com.brambleworks.pitchdesk.mvcs.customizeClub.model;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.view;

/// <summary>Stores the picked crest.</summary>
public sealed class SelectClubLogoStepMediator : AbstractCustomizeClubStepMediator<ClubSetupColorVO, SelectClubLogoStepView>
{
    [Inject] public SelectLogoSignal SelectLogoSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        // Clears the choice, so the step cannot be submitted before a pick.
        View.Reset();
        Listen(SelectLogoSignal, View.CenterOn);
    }

    protected override void OnDataUpdated(ClubSetupColorVO value)
    {
        Setup.clubLogo = value.clubLogo;
        base.OnDataUpdated(value);
    }
}
