/*
 * Requests the academy's content and carries out the user's steps in it: applying and rerolling
 * actions, starting negotiations and releasing players. Answers that hold players or actions go
 * through ConversionService, so they also update the shared academy models and not just the
 * caller's result. LoadAcademyPlayers has to run before pushed player updates can arrive, because
 * it is the method that registers the event listener. Those events take the same conversion and
 * end in PlayersUpdatedSignal.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis;
using Generated.Tallis.Modules.Academy;
using mvcs.academy.config;
using mvcs.academy.model;
using mvcs.academy.service.api;
using Orvex.VELL.Common;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using VellGames.Orvex.Conversion.Service;
using AcademyEvent = Generated.Tallis.Modules.Academy.Event;
using AcademyRequest = Generated.Tallis.Modules.Academy.ClientRequestType;

namespace Orvex.VELL.Services.Draft;

/// <inheritdoc cref="IAcademyService"/>
public sealed class AcademyService : AcademyModuleService, IAcademyService, IEventReceived<YouthPlayerListUpdatedEvent>
{
    [Inject] public INegotiationModel NegotiationModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public IChannelEventPublisherProvider EventPublisherProvider { get; set; } = null!;
    [Inject] public AcademyListPlayersUpdatedSignal PlayersUpdatedSignal { get; set; } = null!;

    public IPromise<AcademyListVO> LoadAcademyPlayers()
    {
        // The channel is named after the user's own player id, so MyPlayer must be loaded by now.
        // Listening starts before the request goes out, so that an update sent in between is not
        // missed.
        EventPublisherProvider.GetChannelEventPublisher(SubscriptionUtil.GetSubscriptionString(PlayerModel.MyPlayer.id))
            .AddListener(this, ModuleType.Academy, (int)AcademyEvent.YouthPlayerListUpdated, YouthPlayerListUpdatedEvent.Parser);
        return Send(AcademyRequest.GetYouthModel, new GetYouthModelRequest(), GetYouthModelResult.Parser)
            .Then(result => ConversionService.Convert<YouthServerModel, AcademyListVO>(result.Youth));
    }

    public IPromise<AcademyPlayerEntryVO> ApplyAction(AcademyPlayerEntryVO entry, AcademyActionVO action)
    {
        var request = new ApplyYouthActionRequest { FieldPlayerId = entry.fieldPlayer.id, ActionId = action.id };
        // The server answers with the changed player, and converting it refreshes the entry that
        // the academy model gives for that id.
        return Send(AcademyRequest.ApplyYouthAction, request, ApplyYouthActionResult.Parser)
            .Then(result => ConversionService.Convert<YouthServerModel.Types.Player, AcademyPlayerEntryVO>(result.UpdatedEntry));
    }

    public IPromise<NegotiationVO> StartNegotiation(AcademyPlayerEntryVO entry)
    {
        var request = new StartYouthPlayerNegotiationsRequest { FieldPlayerId = entry.fieldPlayer.id };
        // The answer carries only the negotiation's id; the object itself comes from the
        // negotiation model.
        return Send(AcademyRequest.StartYouthPlayerNegotiations, request, StartYouthPlayerNegotiationsResult.Parser)
            .Then(result => NegotiationModel.GetById(new ObjectId(result.NegotiationId)));
    }

    public IPromise<List<AcademyActionVO>> RerollActions(AdPricingVO? pricing)
    {
        // Comparing a missing count with 0 yields false, so both no pricing and a videoCount of 0
        // send false, while a count of 1 sends true.
        var request = new RerollYouthActionsRequest { UseVideo = pricing?.videoCount > 0 };
        return Send(AcademyRequest.RerollYouthActions, request, RerollYouthActionsResult.Parser)
            .Then(result => ConversionService.Convert<YouthAction, AcademyActionVO>(result.Actions));
    }

    /// <summary>
    /// Sends the release and changes no model here; the entry stays in the academy model until
    /// something else removes it.
    /// </summary>
    public IPromise RemoveAcademyPlayer(AcademyPlayerEntryVO entry) => Send(
        AcademyRequest.ReleaseYouthPlayer,
        new ReleaseYouthPlayerRequest { FieldPlayerId = entry.fieldPlayer.id },
        ReleaseYouthPlayerResult.Parser);

    /// <summary>
    /// The signal waits for the conversion, so its listeners read entries that are already up to
    /// date.
    /// </summary>
    public void OnEventReceived(YouthPlayerListUpdatedEvent e) =>
        ConversionService.Convert<YouthServerModel.Types.Player, AcademyPlayerEntryVO>(e.Youth)
            .Done(PlayersUpdatedSignal.Dispatch);
}
