/*
 * Draws a single match with its home club on the left. It borrows the side drawing and the
 * placeholder for an unplayed match from TournamentLegElementRenderer, so both kinds of pairing
 * look alike. A null match is stored but leaves the display as it was.
 */
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.tournament.view.renderer;

/// <summary>One cup match, home club on the left; in the final also who won it.</summary>
public sealed class TournamentMatchElementRenderer : Component, IRenderer<MatchVO>
{
    public required SceneObject winLeft { get; init; }
    public required SceneObject winRight { get; init; }
    public required Label leftTeamName { get; init; }
    public required Label rightTeamName { get; init; }
    public required ClubLogoRenderer leftTeamLogo { get; init; }
    public required ClubLogoRenderer rightTeamLogo { get; init; }
    public required Label result { get; init; }

    public MatchVO? Data
    {
        get;
        set
        {
            field = value;
            if (value is not null)
            {
                Render(value);
            }
        }
    }

    private void Render(MatchVO match)
    {
        TournamentLegElementRenderer.RenderSide(match.clubHome, leftTeamName, leftTeamLogo);
        TournamentLegElementRenderer.RenderSide(match.clubGuest, rightTeamName, rightTeamLogo);
        // An unfinished match gets the placeholder and stops here, before its goals are read or a
        // mark is set.
        if (!match.isFinished)
        {
            result.Text = TournamentLegElementRenderer.Unplayed;
            return;
        }

        result.Text = $"{match.goalsHome}:{match.goalsGuest}";
        // Only a finished final sets the marks. The comparisons are strict: 2:1 lights the left
        // mark and puts out the right, while 1:1 lights neither.
        if (match.tournamentPhase == TournamentPhase.final2)
        {
            winLeft.SetActive(match.goalsHome > match.goalsGuest);
            winRight.SetActive(match.goalsGuest > match.goalsHome);
        }
    }
}
