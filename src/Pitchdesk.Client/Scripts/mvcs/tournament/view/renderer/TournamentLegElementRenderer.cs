/*
 * Draws a pairing from its list of legs, where the home club of the first leg is the left club
 * throughout. Setting Data with at least one leg renders both sides, then the scores, then the
 * winner marks; a null or empty list leaves the display as it was. The winner comes from a table
 * that MatchUtil calculates over the legs, not from the scores written here.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.tournament.view.renderer;

/// <summary>One pairing: both clubs, each leg's score from the left club's side, and who went through.</summary>
public sealed class TournamentLegElementRenderer : Component, IRenderer<List<MatchVO>>
{
    public const string Unplayed = "-:-";

    public required SceneObject winnerLeft { get; init; }
    public required SceneObject winnerRight { get; init; }
    public required Label leftTeamName { get; init; }
    public required Label rightTeamName { get; init; }
    public required ClubLogoRenderer leftLogo { get; init; }
    public required ClubLogoRenderer rightLogo { get; init; }
    public required Label firstLeg { get; init; }
    /// <summary>
    /// Optional: without this label the return leg's score is not written, though the leg still
    /// counts towards the winner.
    /// </summary>
    public Label? returnLeg { get; init; }

    public List<MatchVO>? Data
    {
        get;
        set
        {
            field = value;
            if (value is { Count: > 0 })
            {
                Render(value);
            }
        }
    }

    /// <summary>Hides the name and crest of a side that has no club yet.</summary>
    public static void RenderSide(ClubVO? club, Label name, ClubLogoRenderer logo)
    {
        // The objects are switched both ways, so a side hidden earlier comes back once its club is
        // known.
        name.SceneObject.SetActive(club is not null);
        logo.SceneObject.SetActive(club is not null);
        if (club is not null)
        {
            name.Text = club.name;
            logo.Data = club;
        }
    }

    /// <summary>
    /// Needs at least one leg, which the setter checks.
    /// </summary>
    private void Render(List<MatchVO> legs)
    {
        var (left, right) = (legs[0].clubHome, legs[0].clubGuest);
        RenderSide(left, leftTeamName, leftLogo);
        RenderSide(right, rightTeamName, rightLogo);

        // A leg that is not finished shows the placeholder, whatever goals it holds.
        firstLeg.Text = legs[0].isFinished ? $"{legs[0].goalsHome}:{legs[0].goalsGuest}" : Unplayed;
        if (legs.Count > 1)
        {
            // The return leg is played the other way round; the left club's goals stay on the left.
            returnLeg?.Text = legs[1].isFinished ? $"{legs[1].goalsGuest}:{legs[1].goalsHome}" : Unplayed;
        }

        // The first row of this table is taken as the club that went through, so its sorting
        // decides the winner.
        var table = MatchUtil.CalculateStatisticsByMatches<TournamentStatisticsVO>(legs);
        var top = table.FirstOrDefault();
        // The leader must have played all the legs: 1 game out of 2 decides nothing, and both
        // marks go off.
        var decided = top is not null && top.games == legs.Count;
        // The null check keeps a side without a club from matching a top row that has none either.
        winnerLeft.SetActive(decided && left is not null && top!.club == left);
        winnerRight.SetActive(decided && right is not null && top!.club == right);
    }
}
