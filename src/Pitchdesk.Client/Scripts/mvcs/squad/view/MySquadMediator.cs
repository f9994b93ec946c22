using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.squad.view;

/// <summary>Base of mediators that show something of the manager's squad, anew after every change to it or a player.</summary>
public abstract class MySquadMediator<TView> : Mediator<TView> where TView : class
{
    [Inject] public ISquadModel SquadModel { get; set; } = null!;
    [Inject] public SquadUpdatedSignal SquadUpdatedSignal { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal FieldPlayerUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(SquadUpdatedSignal, _ => Refresh());
        Listen(FieldPlayerUpdatedSignal, _ => Refresh());
    }

    // Also when a cached screen comes back: an injury may have ended without any signal.
    protected override void OnEnable() => Refresh();

    protected abstract void Show(List<FieldPlayerVO> players);

    private void Refresh() => Show(SquadModel.MySquad?.fieldPlayers ?? []);
}
