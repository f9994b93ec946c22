using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.enums;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.editClub.view;

/// <summary>Shows the own club's name, crest, colour and kit, as far as it has parts for them.</summary>
public sealed class ClubLooksView : View
{
    public ClubLogoRenderer? crest { get; init; }

    public Label? clubName { get; init; }

    /// <summary>Takes the club's colour.</summary>
    public Widget? banner { get; init; }

    /// <summary>Takes the jersey's colour.</summary>
    public Widget? jersey { get; init; }

    public Button? editCrestButton { get; init; }

    public Signal editCrestSignal { get; } = new();

    public void Render(ClubVO club)
    {
        ClubRenderUtil.SetNameAndLogo(club, clubName, crest);
        banner?.Color = club.primaryLogoColor ?? Palette.Line;
        jersey?.Color = KitEditing.ConfigOf(club.kit).components.GetValueOrDefault(KitComponents.Jersey)?.baseColor ?? Palette.Text;
    }

    protected override void OnCreate() => editCrestButton?.OnClick.Add(editCrestSignal.Dispatch);
}
