using com.brambleworks.pitchdesk.mvcs.seasonPass.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.view;

/// <summary>The season pass's track of reward levels, with the points gathered so far.</summary>
public sealed class SeasonPassRewardLevelView : View
{
    private List<SeasonPassRewardLevelRenderer> _levels = [];
    private bool _initialized;
    private bool _animateProgress;

    public Label? pointsLabel { get; init; }

    public UIAnimatedProgressBar? progressBar { get; init; }

    public IInjectionBinder InjectionBinder => field ??= new InjectionBinder();

    public void Render(SeasonPassVO? pass)
    {
        if (pass is null)
        {
            return;
        }

        Init();
        // Each track counts its own renderers from the first level. Counted by hand: grouping by the track had the
        // runtime compile a lookup keyed by it, some twenty methods, in the frame that opens the season pass.
        var (basic, premium) = (0, 0);
        foreach (var renderer in _levels)
        {
            var index = renderer.streakType == StreakType.premium ? premium++ : basic++;
            renderer.Data = pass.rewardLevels.ElementAtOrDefault(index);
        }

        if (pointsLabel is null)
        {
            return;
        }

        var points = VellLocalization.Get("global_points");
        if (pass.pointsTotal < 1)
        {
            pointsLabel.Text = string.Format("0 {0}", points);
        }
        else
        {
            pointsLabel.Text = string.Format("{0} {1}", pass.pointsTotal, points);
            var share = pass.LastRewardPointsTotal == 0 ? 0 : (float)pass.pointsTotal / pass.LastRewardPointsTotal;
            progressBar?.SetProgressValue(share, _animateProgress);
        }

        _animateProgress = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Init();
    }

    private void Init()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        _levels = GetComponentsInChildren<SeasonPassRewardLevelRenderer>(includeInactive: true);
        GetComponentsInChildren<IInjectableListElement>(includeInactive: true).InjectAll(InjectionBinder);
        progressBar?.SetProgressValue(0, animate: false);
    }
}
