/*
 * Talks to the squad module about training camps. The offer is not requested directly:
 * LoadTrainingsCamps registers this service as a listener to the module's constants, and
 * OnMessageUpdated converts what is pushed and hands it to _trainingsCamps. Booking a camp and
 * reading the last booking are plain requests with an answer of their own.
 */
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.model.vo;
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.service.api;
using Generated.Tallis;
using Generated.Tallis.Modules.Squad;
using Orvex.VELL.Common;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using VellGames.Orvex.Conversion.Service;
using SquadConstants = Generated.Tallis.Modules.Squad.ConstantsServerModel;
using SquadModelType = Generated.Tallis.Modules.Squad.ModelType;
using SquadRequest = Generated.Tallis.Modules.Squad.ClientRequestType;

namespace com.brambleworks.pitchdesk.mvcs.trainingsCamp.service.impl;

/// <summary>Reads the camps from the squad module's constants and books them there.</summary>
public sealed class TrainingsCampService : VellService, ITrainingsCampService, IMessageUpdated<SquadConstants>
{
    /// <summary>
    /// Shared by the load and the two message callbacks, which is how a pushed model reaches those
    /// who called LoadTrainingsCamps.
    /// </summary>
    private readonly PushedModelLoad<TrainingsCampVO> _trainingsCamps = new("Training camps");

    [Inject] public IModelUpdatePublisherProvider Publishers { get; set; } = null!;
    [Inject] public IConversionService ConversionService { get; set; } = null!;

    /// <summary>
    /// Only the camp's type is sent; stars, effects and price stay on the client.
    /// </summary>
    public IPromise ApplyTrainingsCamp(CampVO campVo) => SendVoidRequest(
        ModuleType.Squad,
        SquadRequest.BuyTrainingCamp,
        new BuyTrainingCampRequest { Type = campVo.campType },
        BuyTrainingCampResult.Parser,
        RequestOrigin.User);

    /// <summary>
    /// An answer without a purchase date gives 0 and not null, so callers get a plain number even
    /// when no booking is known.
    /// </summary>
    public IPromise<long> LoadLastTrainingCamp() =>
        SendRequest(
            ModuleType.Squad,
            SquadRequest.LoadTrainingCamp,
            new LoadTrainingCampRequest(),
            LoadTrainingCampResult.Parser,
            RequestOrigin.User)
            .Then(result => result.DtPurchased?.GetUnixMillis() ?? 0);

    public IPromise<TrainingsCampVO> LoadTrainingsCamps() => _trainingsCamps.Load(() =>
        Publishers.GetModelPublisher(ModuleType.Squad, (int)SquadModelType.Constants, SquadConstants.Parser)
            .WithListener(this)
            .Ready());

    /// <summary>
    /// Converts the training camp section only, whichever part of the constants has changed. The
    /// result has no lastTrainingsCamp yet; LoadTrainingsCampsCommand adds it.
    /// </summary>
    public void OnMessageUpdated(SquadConstants model) =>
        ConversionService.Convert<TrainingCampConfiguration, TrainingsCampVO>(model.TrainingCamp)
            .Done(camps => _trainingsCamps.Latest = camps);

    public void OnMessageRevoked() => _trainingsCamps.Revoke("ConstantsServerModel got revoked");
}
