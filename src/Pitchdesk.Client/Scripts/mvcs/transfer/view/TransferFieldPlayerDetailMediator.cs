/*
 * Decides what the manager can do with a player of another club: negotiate, scout, or neither.
 * OnRegister prepares the view and the validators and listens for news of negotiations and
 * scouting, and each such signal leads to SetData. SetData works everything out again from the
 * player's current listing and sets the callbacks of the buttons. Those callbacks dispatch signals
 * that finish a scouting, start a tutorial or open the negotiation screen.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.negotiation.config;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.validator;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer.model.vo;
using com.brambleworks.pitchdesk.mvcs.transferScouting.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using static com.brambleworks.pitchdesk.mvcs.transfer.TransfersBootstrap;

namespace com.brambleworks.pitchdesk.mvcs.transfer.view;

/// <summary>The profile of a player of another club, with the request and scouting buttons that his listing allows.</summary>
public sealed class TransferFieldPlayerDetailMediator : AbstractFieldPlayerDetailMediator<FieldPlayerProfileView>
{
    /// <summary>
    /// From this level on a listing counts as scouted: the scouting buttons lose their actions, and
    /// negotiation opens once the scouting's end has passed.
    /// </summary>
    public const int MAX_FP_SCOUTING_LEVEL = 1;

    /// <summary>
    /// This one is asked when the manager taps to negotiate, the silent one when the profile is
    /// filled, to get a reason to show. Both are null until OnRegister has run.
    /// </summary>
    private INegotiationValidator? _negotiateValidator;
    private NegotiationBatchValidator? _silentValidator;

    [Inject] public SwitchMenuSignal SwitchMenuSignal { get; set; } = null!;
    [Inject] public LoadMyNegotiationsSignal LoadMyNegotiationsSignal { get; set; } = null!;
    [Inject] public NegotiationsUpdatedSignal NegotiationsUpdatedSignal { get; set; } = null!;
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public FinishScoutTransferFieldPlayerSignal FinishScoutTransferFieldPlayerSignal { get; set; } = null!;
    [Inject] public ScoutTransferFieldPlayerCompletedSignal ScoutTransferFieldPlayerCompletedSignal { get; set; } = null!;
    [Inject] public ScoutedTransferFieldPlayerUpdatedSignal ScoutedTransferFieldPlayerUpdatedSignal { get; set; } = null!;
    [Inject] public TrackDesignEventSignal TrackDesignEventSignal { get; set; } = null!;
    [Inject] public INegotiationValidatorFactory ValidatorFactory { get; set; } = null!;
    [Inject] public ITransferModel TransferModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public EnqueueTutorialsSignal EnqueueTutorialsSignal { get; set; } = null!;
    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public OpenInventoryListSignal OpenInventoryListSignal { get; set; } = null!;

    protected override bool enableMyFieldPlayerFeatures => false;

    protected override void OnRegister()
    {
        base.OnRegister();
        // The inventory is asked each time the view calls the function, so items gained later are
        // noticed.
        View.BindCellValues(
            ClubModel.MyClub, ConfigurationModel, OpenInventoryListSignal, item => InventoryModel.HasItem(PlayerModel.MyPlayer.id, item));
        _negotiateValidator = ValidatorFactory.GetValidator(false, false);
        _silentValidator = ValidatorFactory.GetSilentValidator(directPurchase: false);
        View.isMyFieldPlayerFeaturesEnabled = false;
        if (View.foreignActions is { } buttons)
        {
            buttons.MyClub = ClubModel.MyClub;
            // Without a current league the buttons get an empty list, and below, a missing
            // scouting cost is shown as 0.
            buttons.ClubsInLeague = LeagueModel.Current?.clubs ?? [];
            buttons.priceLabel.Text = $"{ConfigurationModel.TransferProperties.TransferMarketScoutingCost?.Amount ?? 0}";
        }

        // Listens before dispatching the load, so that an answer that comes at once is not missed.
        Listen(NegotiationsUpdatedSignal, _ => SetData());
        LoadMyNegotiationsSignal.Dispatch();
        Listen(ScoutedTransferFieldPlayerUpdatedSignal, SetData);
        Listen(ScoutTransferFieldPlayerCompletedSignal, SetData);
    }

    protected override void SetData()
    {
        // Signals can still arrive when the view is gone, so this check comes before the base
        // class or the view is touched.
        if (View is null || View.IsDestroyed)
        {
            return;
        }

        base.SetData();
        // Clears the notice of the previous fill, whose reason may no longer hold. It stands
        // before the early return so that it happens even without a player or buttons.
        View.SetCriticalNoticeLabel(null, onlyMyFieldPlayer: false, null);
        if (FieldPlayer is not { } player || View.foreignActions is not { } buttons)
        {
            return;
        }

        // May be null, which is a case of its own: negotiation is then not held back by scouting,
        // and there is nothing to scout.
        var listing = TransferModel.GetTransferListing(player);

        // What the talks would refuse is said before anything is paid for the player's scouting.
        if (ValidatorFactory.viewType == ViewType.TransferList && _silentValidator?.ReasonAgainst(player) is { Length: > 0 } reason)
        {
            View.SetCriticalNoticeLabel(reason, onlyMyFieldPlayer: false, null);
        }

        buttons.Data = player;
        // Null takes the action away. Outside the transfer list view there is no negotiation, even
        // for a scouted player.
        buttons.OnNegotiation = IsScouted(listing) && ValidatorFactory.viewType == ViewType.TransferList ? OnNegotiate : null;
        buttons.OnScout = null;
        // Looks at the level alone, while IsScouted also wants the end to have passed. At level 0
        // both scouting actions are offered and no negotiation; at level 1 with the end an hour
        // ahead, neither; once the end is reached, or if there is none, negotiation alone.
        var isScouting = listing?.scouting is { Level: >= MAX_FP_SCOUTING_LEVEL };
        buttons.OnAcceleratedScout = isScouting || listing is null ? null : OnAcceleratedScout;
        buttons.OnAdScout = isScouting || listing is null ? null : OnAdScout;
        // The manager's own club is recognised as the same object, not by its id.
        TransferScoutingUtil.SetUnlockables(listing, player, View.unlockables, ReferenceEquals(player.club, ClubModel.MyClub), true);
    }

    // No listing means nothing is hidden about him. A scouting paid for at once ends now, and the talks open then.
    private static bool IsScouted(TransferListingVO? listing) =>
        listing is null || (listing.scouting is { Level: >= MAX_FP_SCOUTING_LEVEL } scouting
            && (scouting.DtEnd?.GetUnixMillis() ?? 0) <= GameTimer.Now);

    /// <summary>
    /// Sends the same signal as OnAdScout; the pricing tells them apart, empty here and with a
    /// video count of 1 there.
    /// </summary>
    private void OnAcceleratedScout(FieldPlayerVO player) => FinishScoutTransferFieldPlayerSignal.Dispatch(
        player.id, new AdPricingActionInvocation(AdPricingAction.finishScouting, new AdPricingVO()));

    private void OnAdScout(FieldPlayerVO player) => FinishScoutTransferFieldPlayerSignal.Dispatch(
        player.id, new AdPricingActionInvocation(AdPricingAction.finishScouting, new AdPricingVO { videoCount = 1 }));

    private void OnNegotiate(FieldPlayerVO player)
    {
        // Tracked before any check, so taps that lead to a tutorial or are refused are counted
        // too.
        TrackDesignEventSignal.DispatchEmpty("behaviour:foreignfieldplayer:click:buy");
        var tutorials = TutorialModel.GetValidTutorialsByContext("BuyAPlayer", TutorialStartMode.Auto);
        // A waiting tutorial takes over the tap, and the negotiation screen is not opened by it.
        if (tutorials.Count > 0)
        {
            EnqueueTutorialsSignal.Dispatch(tutorials, false);
            return;
        }

        // Only a clear false from the validator stops here; a missing validator would let the tap
        // through. The player handed on is the one the view shows now, and without one nothing
        // opens.
        if (_negotiateValidator?.Validate(player) == false || View.Data is not { } shown)
        {
            return;
        }

        SwitchMenuSignal.Dispatch(new ContentChangeData
        {
            screenTemplate = MenuUtil.LoadPrefab(ProfileTemplates.NegotiationScreen),
            contextData = new FieldPlayerNegotiationSetup
            {
                state = FieldPlayerDetailState.negotiation,
                fieldPlayer = shown,
                origin = NegotiationOrigin.TransferMarket,
                CountryCode = TransferModel.GetTransferListing(shown)?.CountryCode ?? "",
            },
        });
    }
}
