using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using LineupViewType = com.brambleworks.pitchdesk.mvcs.lineup.config.LineupBootstrap.LineupViewType;

namespace com.brambleworks.pitchdesk.mvcs.lineup.view;

/// <summary>The lineup screen's way out: start the friendly, or else save and exit.</summary>
public sealed class LineupButtonConfigurationView : View
{
    private bool _isFriendly;
    private ClubSnapshotVO? _snapshot;

    public required Button StartFriendlyButton { get; init; }

    public required Button SaveAndExitButton { get; init; }

    public required Button ExitButton { get; init; }

    /// <summary>Shown while the opponent is loading.</summary>
    public SceneObject? spinner { get; init; }

    public Signal saveAndExitSignal { get; } = new();

    public Signal exitSignal { get; } = new();

    public Signal<ClubVO> startFriendlyMatchSignal { get; } = new();

    public void SetData(LineupViewType lineupType, ClubSnapshotVO? foreignClubSnapshot)
    {
        (_isFriendly, _snapshot) = (lineupType == LineupViewType.FriendlyMatch, foreignClubSnapshot);
        StartFriendlyButton.TrySetActive(_isFriendly);
        StartFriendlyButton.Interactable = _isFriendly && _snapshot is not null;
        SaveAndExitButton.TrySetActive(!_isFriendly);
        ExitButton.TrySetActive(!_isFriendly);
        spinner.TrySetActive(lineupType != LineupViewType.OwnSquad && _snapshot is null);
    }

    public void Reset() => StartFriendlyButton.Interactable = true;

    protected override void OnCreate()
    {
        StartFriendlyButton.OnClick.Add(OnProceed);
        SaveAndExitButton.OnClick.Add(OnProceed);
        ExitButton.OnClick.Add(exitSignal.Dispatch);
    }

    private void OnProceed()
    {
        if (!_isFriendly)
        {
            saveAndExitSignal.Dispatch();
        }
        else if (_snapshot is not null)
        {
            StartFriendlyButton.Interactable = false;
            startFriendlyMatchSignal.Dispatch(_snapshot.club);
        }
    }
}
