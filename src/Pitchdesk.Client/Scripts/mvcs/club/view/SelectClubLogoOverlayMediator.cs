using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.editClub.config;
using com.brambleworks.pitchdesk.mvcs.overlay.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using static com.brambleworks.pitchdesk.util.AbstractUiMessage;

namespace com.brambleworks.pitchdesk.mvcs.club.view;

/// <summary>Has the accepted crest saved, or refuses one in a single colour; either way the overlay fades out.</summary>
public sealed class SelectClubLogoOverlayMediator : OverlayMediator<ClubVO, SelectClubLogoOverlayView>
{
    [Inject] public SetClubLogoSignal SetClubLogoSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(View.acceptSignal, Accept);
    }

    /// <summary>Whether two colours are the same to within what a colour picker can tell apart.</summary>
    public static bool IsSameColor(Color a, Color b) =>
        Vector4.DistanceSquared(a.ToVector4(), b.ToVector4()) < 9.9999994e-11f;

    /// <summary>A crest whose three tints are one colour shows nothing of its design.</summary>
    public static bool IsPlain(LogoTintData tint) => IsSameColor(tint.b, tint.r) && IsSameColor(tint.b, tint.g);

    private void Accept()
    {
        var (logoName, tint) = (View.editor.LogoName, View.editor.LogoTint);
        if (tint is null || string.IsNullOrEmpty(logoName))
        {
            return;
        }

        // A plain crest is refused, and the club keeps the one it has.
        if (IsPlain(tint))
        {
            Notices.Toast(
                "invalid_club_logo_tint_color_combination_body", "invalid_club_logo_tint_color_combination_headline", MessageType.error);
        }
        else
        {
            SetClubLogoSignal.Dispatch(logoName, tint.Clone());
        }

        View.BeginClose();
    }
}
