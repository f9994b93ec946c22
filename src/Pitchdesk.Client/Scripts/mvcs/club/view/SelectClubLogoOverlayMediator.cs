using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.editClub.config;
using com.brambleworks.pitchdesk.mvcs.overlay.view;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.club.view;

/// <summary>Has the accepted crest saved.</summary>
public sealed class SelectClubLogoOverlayMediator : OverlayMediator<ClubVO, SelectClubLogoOverlayView>
{
    [Inject] public SetClubLogoSignal SetClubLogoSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(View.editor.submitSignal, Accept);
    }

    private void Accept(string logoName, LogoTintData tint)
    {
        SetClubLogoSignal.Dispatch(logoName, tint);
        View.OnClose();
    }
}
