using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.banner;

/// <summary>Both crests and the score. After a goal the new figure slides in.</summary>
public sealed class LiveMatchScoreBannerView : View, ILiveMatchSubStepView
{
    // As long as the goal's banner takes to fade in, so that the old score is never read beside the new scorer.
    private const float ScoreAnimationDelay = 0.4f;

    private (int Mine, int Theirs) _score;
    private ClubVO? _myClub;
    private ClubVO? _opponent;

    public required ClubLogoRenderer myLogo { get; init; }
    public required ClubLogoRenderer oppLogo { get; init; }
    public required UISlidingValueLabel myScore { get; init; }
    public required UISlidingValueLabel oppScore { get; init; }

    public void Reset() => Show(animate: false);

    public void SetStep(MatchMoment moment)
    {
        // The sides stay the same all match: their crests are drawn once for each pair of clubs.
        var opponent = moment.Opponent;
        if (!ReferenceEquals(_myClub, moment.MyClub) || !ReferenceEquals(_opponent, opponent))
        {
            (_myClub, _opponent) = (moment.MyClub, opponent);
            (myLogo.Data, oppLogo.Data) = (moment.MyClub, opponent);
        }

        var score = ScoreOf(moment);
        if (score == _score)
        {
            return;
        }

        _score = score;
        if (moment.SubStep.Type == SubStepType.ScoreChange)
        {
            GameTimer.AddTimer(GameTimer.Now + (long)(ScoreAnimationDelay * 1000), view => view.Show(animate: true), this);
        }
        else
        {
            Show(animate: false);
        }
    }

    /// <summary>
    /// The score to show. The shoot-out has its own rows, so its goals join the score only when it is over, also for a
    /// player who comes back in the middle of it.
    /// </summary>
    public static (int Mine, int Theirs) ScoreOf(MatchMoment moment)
    {
        var score = (Mine: moment.Mine.competitor.Score, Theirs: moment.Theirs.competitor.Score);
        if (moment.Step.Type != StepType.PenaltyShootout)
        {
            return score;
        }

        var goals = (moment.Step.SubSteps ?? []).Take(moment.Location.SubStep + 1)
            .SelectMany(subStep => subStep.Events ?? [])
            .Where(ev => ev.Goal is not null)
            .ToList();
        var mine = goals.Sum(ev => ev.Side == moment.MySide ? ev.Goal.Points : 0);
        return (score.Mine - mine, score.Theirs - (goals.Sum(ev => ev.Goal.Points) - mine));
    }

    protected override void OnDestroy()
    {
        GameTimer.RemoveAllTimers(this);
        base.OnDestroy();
    }

    private void Show(bool animate)
    {
        myScore.SetValue(_score.Mine, animate && IsActiveAndEnabled);
        oppScore.SetValue(_score.Theirs, animate && IsActiveAndEnabled);
    }
}
