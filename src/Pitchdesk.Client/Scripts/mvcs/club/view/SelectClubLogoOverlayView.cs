using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.overlay.view;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.club.view;

/// <summary>The overlay in which a club changes its crest.</summary>
public sealed class SelectClubLogoOverlayView : OverlayView<ClubVO>
{
    public required UIClubLogoEditor editor { get; init; }

    public required Button acceptButton { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        acceptButton.OnClick.Add(editor.OnSubmit);
    }

    protected override void Render(ClubVO club)
    {
        var config = editor.assetConfig;
        var logo = config.TryGetLogo(club.logoName, out var own) ? own : config.logos[0];
        editor.Init(config.primaryColors);
        editor.Render(ClubRenderUtil.GetLogoName(club) ?? logo.name, club.logoTintData ?? logo.defaultTint);
    }
}
