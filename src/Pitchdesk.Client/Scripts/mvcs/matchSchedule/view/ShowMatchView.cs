using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.matchSchedule.view;

/// <summary>Opens the live-match screen, behind a transition if it has one.</summary>
public sealed class ShowMatchView : MenuLinkView
{
    private LiveMatchSetup? _currentSetup;

    /// <summary>Covers the screen while the match opens. It must call <see cref="OnInTransitionDone"/> once it is in.</summary>
    public SceneObject? transition { get; init; }

    /// <summary>Shows the match and the own club on the transition.</summary>
    public Action<MatchVO, ClubVO>? fillTransition { get; init; }

    /// <summary>The seconds for which the transition stays over the opened screen.</summary>
    public float dalay { get; init; } = 1;

    public void ShowMatch(LiveMatchSetup setup, ClubVO myClub)
    {
        if (transition is null)
        {
            Open(setup, instant: false);
            return;
        }

        _currentSetup = setup;
        transition.TrySetActive(true);
        fillTransition?.Invoke(setup.match, myClub);
    }

    public void OnInTransitionDone()
    {
        if (_currentSetup is { } setup)
        {
            _currentSetup = null;
            Open(setup, instant: true);
            StartRoutine(EndTransition());
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        transition?.SetActive(false);
    }

    private void Open(LiveMatchSetup setup, bool instant) => ShowCustomContent(new ContentChangeData
    {
        name = "LiveMatch",
        screenTemplate = target ?? MenuUtil.LoadPrefab(targetName),
        fullScreen = true,
        instant = instant,
        contextData = setup,
        previousSubScreen = setup.previousSubScreen,
        removeCurrentFromStack = setup.removeCurrentFromStack,
    });

    private System.Collections.IEnumerator EndTransition()
    {
        yield return Wait.Seconds(dalay);
        transition.TrySetActive(false);
    }
}
