/*
 * Passes a club to a group of renderers, one group for the manager's side and one for the
 * opponent's, so a club can be drawn in several places at once.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.lineup.view;

/// <summary>The crests and names above the two pitches.</summary>
public sealed class LineupClubLogoView : View
{
    public required IRenderer<ClubVO>[] myClub { get; init; }

    public required IRenderer<ClubVO>[] opponentClub { get; init; }

    public void SetMyClub(ClubVO club) => myClub.SetData(club);

    public void SetOpponentClub(ClubVO club) => opponentClub.SetData(club);
}
