/*
 * Ties the invite button to the validator, the shop and the signals about invites. Refresh decides
 * whether the button shows and is run again whenever the league, the inventory, the invites or the
 * manager task rewards change. A click leads to GenerateInvite, which shares the open invite, asks
 * for confirmation and dispatches the request, or opens the offer. The outcome returns through the
 * success or failure signal, and a finished purchase of the item enters GenerateInvite again
 * without the shop.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.competition.config;
using com.brambleworks.pitchdesk.mvcs.competition.model.api;
using com.brambleworks.pitchdesk.mvcs.competition.validator;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.competition.view;

/// <summary>
/// Shows the invite button while an invite can be made, could be once its item is bought, or can be shared again. A
/// click shares the open invite, asks before making a new one, or offers the item in the shop.
/// </summary>
public sealed class GenerateLeagueInviteMediator : Mediator<GenerateLeagueInviteView>
{
    public const string ProductId = InviteValidator.InviteItemId;

    /// <summary>
    /// This key and the next are compared with what the validator returns, so they must stay equal
    /// to its literals.
    /// </summary>
    private const string NoItem = "invite_generate_error_no_item";
    private const string TooMany = "invite_generate_error_too_many_already";
    private const string EventName = "leagueInvite";
    /// <summary>
    /// The longest time that the button stays hidden after the shop offer opens, unless a signal
    /// brings it back sooner.
    /// </summary>
    private const long ShopPatienceMs = 5000;

    /// <summary>
    /// Set only after the shop offer was opened; Refresh cancels and clears it, whoever calls.
    /// </summary>
    private GameTimer.ITimer? _timer;

    [Inject] public IInviteValidator Validator { get; set; } = null!;
    [Inject] public IProductModel ProductModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public ICompetitionInviteModel CompetitionInviteModel { get; set; } = null!;
    [Inject] public ShareCompetitionInviteLinkSignal ShareCompetitionInviteLinkSignal { get; set; } = null!;
    [Inject] public CompetitionInvitesUpdatedSignal InvitesUpdatedSignal { get; set; } = null!;
    [Inject] public GenerateCompetitionInviteSignal GenerateSignal { get; set; } = null!;
    [Inject] public OpenSpecialOfferOverlayOfferForProduct OpenSpecialOfferOverlayOfferForProduct { get; set; } = null!;
    [Inject] public InviteGenerationFailedSignal GenerateFailedSignal { get; set; } = null!;
    [Inject] public InviteGenerationSuccessfulSignal GenerateSuccessfulSignal { get; set; } = null!;
    [Inject] public LeagueUpdatedSignal LeagueUpdatedSignal { get; set; } = null!;
    [Inject] public InventoryUpdatedSignal InventoryUpdatedSignal { get; set; } = null!;
    [Inject] public TrackDesignEventSignal TrackDesignEventSignal { get; set; } = null!;
    [Inject] public PurchaseFinishedSignal PurchaseFinishedSignal { get; set; } = null!;
    [Inject] public ManagerTaskRewardStatusUpdatedSignal ManagerTaskRewardStatusUpdatedSignal { get; set; } = null!;

    public void Refresh()
    {
        GameTimer.RemoveTimer(_timer);
        _timer = null;
        var open = CompetitionInviteModel.GetOpenInvitation();
        // Two refusals still leave the button visible: a missing item, because a click can sell
        // it, and too many invites while one is open, because a click can share that one again.
        // With a limit of 1 and one open invite, the button therefore stays.
        if (!Validator.CanGenerateInvite(out var refusal) && refusal != NoItem && !(refusal == TooMany && open is not null))
        {
            View.Hide();
            return;
        }

        View.Show(GetWindowEndTime());
    }

    /// <summary>
    /// With allowOverlay false a missing item does not open the shop. The purchase handler relies
    /// on this, or a purchase whose item is not yet in the inventory would lead straight back to
    /// the offer.
    /// </summary>
    public void GenerateInvite(bool allowOverlay)
    {
        if (CompetitionInviteModel.GetOpenInvitation() is { } open)
        {
            // Takes the same path as a newly made invite, so sharing again is also tracked as
            // "requestSuccess".
            OnGenerationDone(open.InviteId);
            return;
        }

        // Hidden before the question appears, so that a second click cannot start another invite
        // meanwhile. Refresh brings it back after a cancel, a failure, the shop timer or an update
        // signal.
        View.Hide();
        if (Validator.CanGenerateInvite(out var refusal))
        {
            Track("clicked");
            UiMessageFactory.ShowDefaultDecisionMessage(
                VellLocalization.Format("confirm_league_invite_generation_body", ConfigurationModel.InviteConfiguration.InviteTtlHours),
                VellLocalization.Get("confirm_league_invite_generation_headline"),
                NeedsItem() ? "confirm_league_invite_generation_confirm_button" : null,
                null,
                () =>
                {
                    Track("requestStarted");
                    GenerateSignal.Dispatch();
                },
                () =>
                {
                    Track("cancelled");
                    Refresh();
                });
        }
        else if (allowOverlay && refusal == NoItem && ProductModel.TryGetValidById(ProductId, out var product))
        {
            Track("clicked");
            Track("openShop");
            OpenSpecialOfferOverlayOfferForProduct.Dispatch(product);

            // The offer may be closed without buying; the button comes back in any case.
            _timer = GameTimer.AddTimer(GameTimer.Now + ShopPatienceMs, Refresh);
        }
    }

    /// <summary>The end of the time in which this season's league takes invites, or 0 outside it.</summary>
    public long GetWindowEndTime()
    {
        if (LeagueModel.Current is not { isStarted: true, isFinished: false } league
            || ConfigurationModel.InviteConfiguration?.GenerationWindowHours.GetValueOrDefault(league.step) is not { } hours)
        {
            return 0;
        }

        // With Min 2 and Max 48, one hour after the start gives 0, and from the second hour on the
        // result is the start plus 48 hours. Past Max that end is still returned; it then lies in
        // the past, and the view's countdown ends at once, as it does for 0.
        return GameTimer.Now >= league.startTime + ((long)hours.Min * TimeSpan.MillisecondsPerHour)
            ? league.startTime + ((long)hours.Max * TimeSpan.MillisecondsPerHour)
            : 0;
    }

    /// <summary>
    /// Only chooses the confirm button's text; whether the item is there is the validator's check.
    /// </summary>
    public bool NeedsItem() =>
        LeagueModel.Current is { } league
        && ConfigurationModel.InviteConfiguration?.RequirementsPerLeagueStep.GetValueOrDefault(league.step)?.Item is { Amount: > 0 };

    protected override void OnRegister()
    {
        // The view gets its callback before the first Refresh can show the button.
        View.Init(() => GenerateInvite(true));
        Refresh();
        Listen(ManagerTaskRewardStatusUpdatedSignal, _ => Refresh());
        Listen(InvitesUpdatedSignal, Refresh);
        Listen(LeagueUpdatedSignal, (_, _) => Refresh());
        Listen(GenerateFailedSignal, OnGenerationFailed);
        Listen(InventoryUpdatedSignal, _ => Refresh());
        Listen(GenerateSuccessfulSignal, OnGenerationDone);
        Listen(PurchaseFinishedSignal, OnPurchaseFinished);
        // The field is read at removal, so the latest timer is the one cancelled; left running, it
        // would call Refresh on a removed mediator.
        WhenRemoved(() => GameTimer.RemoveTimer(_timer));
    }

    private void OnGenerationDone(string inviteId)
    {
        Track("requestSuccess");
        ShareCompetitionInviteLinkSignal.Dispatch(inviteId);
    }

    private void OnGenerationFailed(string errorKey)
    {
        Track("failed");
        // Falls back to the bare key if no text is found for it.
        UiMessageFactory.ShowDefaultErrorMessage(VellLocalization.Get(errorKey) ?? errorKey);
        Refresh();
    }

    private void OnPurchaseFinished(ProductVO product)
    {
        // Looks at the rewards instead of the product's own id, so a bundle that contains the item
        // also continues the invite.
        if (product.rewards.Any(reward => reward.Item?.ItemId == ProductId))
        {
            GenerateInvite(allowOverlay: false);
        }
    }

    private void Track(string step) => TrackDesignEventSignal.DispatchPairs(EventName, KeyValuePair.Create<string, object?>("step", step));
}
