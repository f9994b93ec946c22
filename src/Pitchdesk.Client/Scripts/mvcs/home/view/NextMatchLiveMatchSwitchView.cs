using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>Shows the next match's block until shortly before the kick-off, and the live block from then on.</summary>
public sealed class NextMatchLiveMatchSwitchView : View, IMatchView
{
    private bool? _isLive;

    public required List<SceneObject> nextMatch { get; init; }

    public required SceneObject liveMatchFullSize { get; init; }

    /// <summary>For while the manager's tasks take up room; none if the full block adapts by itself.</summary>
    public SceneObject? liveMatchHalfSize { get; init; }

    public bool useHalfSize { get; set; }

    public MatchVO? match { get; set; }

    public LeagueStatisticsVO? HomeLeagueStatistics { get; set; }

    public LeagueStatisticsVO? GuestLeagueStatistics { get; set; }

    protected override void OnUpdate()
    {
        var isLive = match is { isFinished: false } && match.startTime - GameTimer.Now < LiveMatchUtil.GetOverallPreMatchTime();
        if (isLive == _isLive)
        {
            return;
        }

        _isLive = isLive;
        var isHalf = useHalfSize && liveMatchHalfSize is not null;
        liveMatchFullSize.SetActive(isLive && !isHalf);
        liveMatchHalfSize?.SetActive(isLive && isHalf);
        nextMatch.TrySetActive(!isLive);
    }
}
