using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.leaderboard.view.renderer;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.view;

/// <summary>The tabs of the boards, each with the club's place on it. It comes back on the tab that was on.</summary>
public sealed class LeaderBoardTabsView : View, IRenderer<ClubVO>
{
    private Toggle? _lastActivatedTab;

    public required LeaderBoardToggleTypeMapping[] toggleMapping { get; init; }

    public required LeaderBoardTabRenderer countryTab { get; init; }

    public LeaderBoardTabRenderer? globalTab { get; init; }

    public ClubVO? Data
    {
        get;
        set
        {
            field = value;
            countryTab.Data = value;
            globalTab?.Data = value;
        }
    }

    protected override void OnEnable() => _lastActivatedTab?.Set(true, notify: true);

    protected override void OnDisable() =>
        _lastActivatedTab = toggleMapping.LastOrDefault(mapping => mapping.toggle.Value)?.toggle ?? _lastActivatedTab;
}
