/*
 * On registering, a mediator starts listening for updates and requests a load; on enabling, it is
 * given what the model holds already, so the view need not wait for the next push. Both routes end
 * in OnUpdated, which the subclass supplies.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.config;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.model.api;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.squadDynamic.view;

/// <summary>Base of the mediators that follow the dynamics of the manager's squad.</summary>
public abstract class AbstractSquadDynamicMediator<TView> : Mediator<TView> where TView : View
{
    [Inject] public ISquadDynamicModel Model { get; set; } = null!;
    [Inject] public SquadDynamicsUpdatedSignal UpdatedSignal { get; set; } = null!;
    [Inject] public LoadSquadDynamicSignal LoadSquadDynamicSignal { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;

    protected override void OnRegister()
    {
        // Listens before loading, so that an update sent during the load is not missed.
        Listen(UpdatedSignal, OnUpdated);
        Load();
    }

    /// <summary>
    /// Current may still be null here, so OnUpdated has to cope with null.
    /// </summary>
    protected override void OnEnable() => OnUpdated(Model.Current);

    protected void Load() => LoadSquadDynamicSignal.Dispatch(ClubModel.MyClub);

    protected abstract void OnUpdated(SquadDynamicVO? dynamics);
}
