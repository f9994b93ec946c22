/*
 * Writes two goal counts or two dashes. RenderMatch wraps its match in a list, or passes an empty
 * one for null, so that RenderMatches holds the rules for both cases.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.matchSchedule.view;

/// <summary>Shows the score of a match, or the aggregate of several, with a chosen club on the left.</summary>
public sealed class MatchScoreRenderer : Component
{
    public required Label resultLeft { get; init; }
    public required Label resultRight { get; init; }

    public void RenderNotStarted() => resultLeft.Text = resultRight.Text = "-";

    public void RenderResult(int left, int right)
    {
        resultLeft.Text = left.ToString();
        resultRight.Text = right.ToString();
    }

    public void RenderMatch(MatchVO? match, ClubVO? leftClub) => RenderMatches(match is null ? [] : [match], leftClub);

    public void RenderMatches(IList<MatchVO> matches, ClubVO? leftClub)
    {
        // One unfinished leg turns the whole score into dashes. The empty list needs its own
        // check, since its sums would show 0 to 0.
        if (matches.Count == 0 || matches.Any(match => !match.isFinished))
        {
            RenderNotStarted();
            return;
        }

        // If the left club wins 2:1 at home and then 3:0 as guest, the left sum is 2 + 3 = 5 and
        // the right sum is 1 + 0 = 1.
        RenderResult(
            matches.Sum(match => match.clubGuest == leftClub ? match.goalsGuest : match.goalsHome),
            matches.Sum(match => match.clubGuest == leftClub ? match.goalsHome : match.goalsGuest));
    }
}
