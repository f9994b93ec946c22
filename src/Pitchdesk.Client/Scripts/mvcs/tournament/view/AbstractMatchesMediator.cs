using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tournament.view;

/// <summary>The base of mediators that show a set of matches and hear each match that changes.</summary>
public abstract class AbstractMatchesMediator<TView> : Mediator<TView>
    where TView : View
{
    [Inject] public MatchUpdatedSignal MatchUpdatedSignal { get; set; } = null!;

    /// <summary>The matches last shown.</summary>
    protected List<MatchVO> myMatches { get; set; } = [];

    protected override void OnRegister() => Listen(MatchUpdatedSignal, OnMatchUpdated);

    protected virtual void OnMatchUpdated(MatchVO match)
    {
    }
}
