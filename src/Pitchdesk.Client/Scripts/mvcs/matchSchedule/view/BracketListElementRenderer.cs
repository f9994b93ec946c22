/*
 * Draws one bracket whenever Data is set, and hides the row when it is null. Names and logos come
 * from PairingRenderer, the scores from two MatchScoreRenderers, and the injected delegates tell
 * whose club it is and who won. The bracket's first club is the left side throughout, for badges
 * and scores alike.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.competition.model.vo;
using com.brambleworks.pitchdesk.mvcs.match.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.matchSchedule.view;

/// <summary>A row of a cup phase: both clubs, the score over all legs, and who went through.</summary>
public sealed class BracketListElementRenderer : PairingRenderer, IRenderer<MatchBracketVO>, IInjectableListElement
{
    public delegate bool IsMyClubProvider(ClubVO club);

    public delegate ClubVO? BracketWinnerProvider(MatchBracketVO bracket);

    [Inject] public IsMyClubProvider IsMyClub { get; set; } = null!;
    [Inject] public BracketWinnerProvider GetBracketWinner { get; set; } = null!;

    public required SceneObject highlight { get; init; }
    public required SceneObject leftWinnerBadge { get; init; }
    public required SceneObject rightWinnerBadge { get; init; }
    public required MatchScoreRenderer firstLegScore { get; init; }
    public required MatchScoreRenderer totalScore { get; init; }
    public HighlightSetter? highlightSetter { get; init; }
    public HighlightSetter? highlightSetterBG { get; init; }

    public MatchBracketVO? Data
    {
        get;
        set
        {
            field = value;
            SceneObject.TrySetActive(value is not null);
            if (value is not null)
            {
                Render(value);
            }
        }
    }

    private void Render(MatchBracketVO bracket)
    {
        // A side without a club gives null here, which RenderClubs shows as an unknown club.
        var left = bracket.GetClubs().ElementAtOrDefault(0);
        var right = bracket.GetClubs().ElementAtOrDefault(1);
        RenderClubs(left, right);

        var isMine = bracket.GetClubs().Take(2).Any(IsMyClub.Invoke);
        highlight.TrySetActive(isMine);
        highlightSetter?.SetHighlight(isMine);
        highlightSetterBG?.SetHighlight(isMine);

        var winner = GetBracketWinner(bracket);
        // The null check matters while a side is missing: an undecided winner and an absent club
        // are both null, and would otherwise compare as equal and show the badge.
        leftWinnerBadge.TrySetActive(winner is not null && winner == left);
        rightWinnerBadge.TrySetActive(winner is not null && winner == right);

        var legs = bracket.GetMatches();
        // With a single leg the total already is that leg's score, so the separate first score is
        // hidden.
        firstLegScore.TrySetActive(legs.Count > 1);
        // The bracket must hold at least one match, since the first is read even when its score is
        // hidden.
        firstLegScore.RenderMatch(legs[0], left);
        // Passing the left club keeps its goals on the left in legs where it is the guest.
        totalScore.RenderMatches(legs, left);
    }
}
