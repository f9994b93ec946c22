/*
 * Loads the listing a link names and ends in the negotiation screen or a failed command. OnListing
 * turns away a player of the manager's own club, then takes up a held negotiation that still
 * validates, and asks the server for a new one only when none is held. Open schedules LoadPrefab
 * and releases the command; the other ends call Fail. Execute retains the command first because
 * the answers arrive after it has returned.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.deeplinking.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.service.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.api;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.validator;
using com.brambleworks.pitchdesk.mvcs.negotiation.service.api;
using com.brambleworks.pitchdesk.mvcs.transfer.model.vo;
using com.brambleworks.pitchdesk.mvcs.transfer.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using VELL.Services.Club;
using static com.brambleworks.pitchdesk.util.AbstractUiMessage;
using GameCode = Generated.Tallis.Errors.Code;

namespace com.brambleworks.pitchdesk.mvcs.deeplinking.controller;

/// <summary>Opens the talks about a shared listing, taking up talks about the same player that are still valid.</summary>
public sealed class StartDeepLinkNegotiationCommand : Command
{
    public const string PrefabPath = MenuUtil.BasePath + "FieldPlayerNegotiationContext";

    [Inject] public DeepLinkDirectNegotiationVO DeepLinkData { get; set; } = null!;
    [Inject] public INegotiationValidatorFactory NegotiationValidatorFactory { get; set; } = null!;
    [Inject] public SwitchMenuSignal SwitchMenuSignal { get; set; } = null!;
    [Inject] public INegotiationModel NegotiationModel { get; set; } = null!;
    [Inject] public INegotiationService NegotiationService { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public ITransferMarketService TransferMarketService { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IClubService ClubService { get; set; } = null!;
    [Inject] public IFieldPlayerService FieldPlayerService { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        if (!ConfigurationModel.GameConfiguration.allowDeeplinkNegotiations)
        {
            Log.Error("deep link negotiations are disabled");
            Fail();
            return;
        }

        // Whatever error the load ends with, the player is told that the listing is no longer
        // valid.
        TransferMarketService.LoadTransferListingById(DeepLinkData.listingId)
            .Then(OnListing)
            .FinalizeWith(new ErrorHandler().Always(() =>
            {
                Show("dialog_header_deep_link_negotiation_no_longer_valid", "dialog_body_deep_link_negotiation_no_longer_valid");
                Fail();
            }));
    }

    /// <summary>
    /// The first yield puts off the template lookup and the screen change to a later step of the
    /// routine. Open releases the command without waiting for it, so a missing template is only
    /// logged and does not change the command's outcome.
    /// </summary>
    public IEnumerator LoadPrefab(FieldPlayerVO fieldPlayer, NegotiationVO negotiation)
    {
        yield return null;
        if (Templates.Find(PrefabPath) is not { } template)
        {
            Log.Error($"Failed to load negotiation prefab at path: {PrefabPath}");
            yield break;
        }

        SwitchMenuSignal.Dispatch(new ContentChangeData
        {
            screenTemplate = template,
            contextData = new FieldPlayerNegotiationSetup
            {
                state = FieldPlayerDetailState.negotiation,
                fieldPlayer = fieldPlayer,
                negotiation = negotiation,
                origin = NegotiationOrigin.DirectLink,
            },
        });
    }

    private void OnListing(TransferListingVO listing)
    {
        var player = listing.fieldPlayer;
        // The pattern asks for a club id first: for a player without a club, a plain comparison
        // would find null equal to null while MyClub is not there, and take him for one's own.
        if (player.club?.id is { } club && club == ClubModel.MyClub?.id)
        {
            Show("dialog_header_deep_link_negotiation_own_fp", "dialog_body_deep_link_negotiation_own_fp");
            Fail();
            return;
        }

        var held = NegotiationModel.GetAll().FindAll(negotiation => negotiation.fieldPlayer?.id == player.id);
        if (held.Count > 0)
        {
            // A validator that refuses says why itself.
            var valid = held.Find(negotiation => NegotiationValidatorFactory.GetValidator(false, true).Validate(negotiation.fieldPlayer));
            // Held talks of which none validates end the command; no new negotiation is started
            // beside them.
            if (valid is null)
            {
                Fail();
                return;
            }

            Open(valid.fieldPlayer, valid);
            return;
        }

        // Open waits until the player and his club are loaded. For a player without a club id the
        // negotiation's owner club is loaded instead. Reading players[0] needs a non-empty answer,
        // so the player load must not skip a missing one.
        NegotiationService.StartNegotiationFromDirectLink(DeepLinkData.listingId)
            .Then(negotiation => FieldPlayerService.LoadFieldPlayersByIds([negotiation.fieldPlayer.id], ignoreMissing: false)
                .Then(players => ClubService.LoadClubsByIds([players[0].club?.id ?? negotiation.ownerClub.id], ignoreMissing: false))
                .Then(() => Open(negotiation.fieldPlayer, negotiation)))
            .FinalizeWith(new ErrorHandler()
                .OnError(GameCode.InvalidTransferListing, () => Show(
                    "dialog_header_deep_link_negotiation_fp_changed_club", "dialog_body_deep_link_negotiation_fp_changed_club"))
                .OnError(GameCode.LimitReached, () => Show(
                    "dialog_direct_transfer_limit_with_club_reached_header", "dialog_direct_transfer_limit_with_club_reached_message"))
                .OnError(GameCode.NotFound, () => Show(
                    "dialog_direct_transfer_fieldPlayer_no_longer_available_header", "dialog_direct_transfer_fieldPlayer_no_longer_available_message"))
                .OnUnhandledError(_ =>
                {
                    // Reached by errors other than the three codes above, which have messages of
                    // their own; Always(Fail) then ends the command in each case.
                    Show("dialog_negotiation_deeplinking_init_failed_headline", "dialog_negotiation_deeplinking_init_failed_body");
                    return LogLevel.Error;
                })
                .Always(Fail));
    }

    /// <summary>
    /// Both ways to a negotiation, held or new, come through here, and the routine carries the two
    /// values it needs as arguments.
    /// </summary>
    private void Open(FieldPlayerVO fieldPlayer, NegotiationVO negotiation)
    {
        GameTimer.AddRoutine(LoadPrefab(fieldPlayer, negotiation));
        Release();
    }

    /// <summary>
    /// Takes localization keys, headline first, while the message call wants the body first; both
    /// are strings, so a swap would compile unnoticed.
    /// </summary>
    private static void Show(string headline, string body) =>
        UiMessageFactory.ShowDefaultInfoMessage(VellLocalization.Get(body), VellLocalization.Get(headline), null, MessageType.error);
}
