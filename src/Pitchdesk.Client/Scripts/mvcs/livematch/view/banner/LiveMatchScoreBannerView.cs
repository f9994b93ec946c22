using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.banner;

/// <summary>Both crests and the score. After a goal the new figure slides in.</summary>
public sealed class LiveMatchScoreBannerView : View, ILiveMatchSubStepView
{
    private const float ScoreAnimationDelay = 1;

    private (int Mine, int Theirs) _score;

    public required ClubLogoRenderer myLogo { get; init; }
    public required ClubLogoRenderer oppLogo { get; init; }
    public required UISlidingValueLabel myScore { get; init; }
    public required UISlidingValueLabel oppScore { get; init; }

    public void Reset() => Show(animate: false);

    public void SetStep(MatchMoment moment)
    {
        (myLogo.Data, oppLogo.Data) = (moment.MyClub, moment.Opponent);

        // The shoot-out has its own rows; its goals join the score when it is over.
        var score = (moment.Mine.competitor.Score, moment.Theirs.competitor.Score);
        if (score == _score || moment.Step.Type == StepType.PenaltyShootout)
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
