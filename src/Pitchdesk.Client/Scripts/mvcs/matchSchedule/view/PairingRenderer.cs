/*
 * Gives match and bracket rows their shared drawing of names and logos. Subclasses call
 * RenderClubs with the left and right club, either of which may be null.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.matchSchedule.view;

/// <summary>The base of the rows that show two clubs facing each other.</summary>
public abstract class PairingRenderer : Component
{
    public required Label leftTeam { get; init; }
    public required Label rightTeam { get; init; }
    public required IRenderer<ClubVO> leftLogo { get; init; }
    public required IRenderer<ClubVO> rightLogo { get; init; }

    protected void RenderClubs(ClubVO? left, ClubVO? right)
    {
        RenderClub(left, leftTeam, leftLogo);
        RenderClub(right, rightTeam, rightLogo);
    }

    private static void RenderClub(ClubVO? club, Label label, IRenderer<ClubVO> logo)
    {
        label.Text = string.IsNullOrEmpty(club?.name) ? VellLocalization.Get("match_club_unknown") : club.name;
        // Looks for a further club renderer beneath the label, even an inactive one, and does
        // without if there is none.
        label.GetComponentInChildren<IRenderer<ClubVO>>(includeInactive: true)?.Data = club;
        // A null is passed on too, so that the logo doesn't keep the previous club.
        logo.Data = club;
    }
}
