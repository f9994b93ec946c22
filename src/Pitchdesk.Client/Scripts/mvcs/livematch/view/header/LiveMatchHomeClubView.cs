using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.view;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.header;

/// <summary>The crest of the club whose ground the match is played on, painted on the centre spot.</summary>
public sealed class LiveMatchHomeClubView : View
{
    public required ClubLogoRenderer homeLogo { get; init; }

    public void SetHomeLogo(ClubVO? club) => homeLogo.Data = club;
}
