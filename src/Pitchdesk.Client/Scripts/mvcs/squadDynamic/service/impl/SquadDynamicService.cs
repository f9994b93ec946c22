/*
 * LoadSquadDynamic registers this object as a listener for the pushed model and returns the
 * promise of the load. Each message then arrives in OnMessageUpdated, where it is converted into
 * the model's entry, stored as the latest version and announced by signal. A withdrawn model goes
 * to the same PushedModelLoad through OnMessageRevoked.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.config;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.model.api;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.model.vo;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.service.api;
using Generated.Tallis;
using Generated.Tallis.Modules.SquadDynamics;
using Orvex.VELL.Common;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.squadDynamic.service.impl;

/// <summary>Follows the pushed squad dynamics and announces each version.</summary>
public sealed class SquadDynamicService : ISquadDynamicService, IMessageUpdated<SquadDynamicsServerModel>
{
    private readonly PushedModelLoad<SquadDynamicVO> _dynamics = new("Squad dynamics");

    [Inject] public IModelUpdatePublisherProvider Publishers { get; set; } = null!;
    [Inject] public IConversionService ConversionService { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ISquadDynamicModel SquadDynamicModel { get; set; } = null!;
    [Inject] public SquadDynamicsUpdatedSignal SquadDynamicsUpdatedSignal { get; set; } = null!;

    /// <summary>
    /// The club is not read: module and model type alone choose the publisher.
    /// </summary>
    public IPromise LoadSquadDynamic(ClubVO club) => _dynamics.Load(() =>
        Publishers.GetModelPublisher(ModuleType.SquadDynamics, (int)ModelType.SquadDynamics, SquadDynamicsServerModel.Parser)
            .WithListener(this)
            .Ready());

    /// <summary>
    /// The rest runs in the Done callback, so nothing is stored or announced before the conversion
    /// has delivered its result.
    /// </summary>
    public void OnMessageUpdated(SquadDynamicsServerModel model) =>
        ConversionService.Convert<SquadDynamicsServerModel, SquadDynamicVO>(model).Done(dynamics =>
        {
            _dynamics.Latest = dynamics;
            // Dynamics of another club must not replace the manager's own, though they are still
            // announced below.
            if (dynamics.id == ClubModel.MyClub.id)
            {
                SquadDynamicModel.Current = dynamics;
            }

            // Comes last because the preview and progress mediators read Model.Current when they
            // hear it, and would otherwise draw the old state.
            SquadDynamicsUpdatedSignal.Dispatch(dynamics);
        });

    public void OnMessageRevoked() => _dynamics.Revoke("SquadDynamicsmodel got revoked");
}
