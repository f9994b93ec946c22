using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.overlay.view;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.club.view;

/// <summary>The overlay in which a club changes its crest.</summary>
public sealed class SelectClubLogoOverlayView : OverlayView<ClubVO>
{
    public required UIClubLogoEditor editor { get; init; }

    public required Button acceptButton { get; init; }

    /// <summary>The player asks for the crest as the editor shows it.</summary>
    public Signal acceptSignal { get; } = new();

    /// <summary>Fades out, then asks to be closed; the close button does the same.</summary>
    public void BeginClose() => OnClose();

    protected override void OnCreate()
    {
        base.OnCreate();
        acceptButton.OnClick.Add(acceptSignal.Dispatch);
    }

    protected override void Render(ClubVO club)
    {
        var config = editor.assetConfig;
        var logo = config.TryGetLogo(club.logoName, out var own) ? own : config.logos[0];
        editor.Init(config.primaryColors);
        editor.Render(ClubRenderUtil.GetLogoName(club) ?? logo.name, club.logoTintData ?? logo.defaultTint);
    }
}
