/*
 * Connects the negotiation screen to the models and signals behind it. NegotiationUpdatedSignal
 * brings each new state of the talks to Show, which keeps it in _negotiation and passes it to the
 * view; button signals from the view go the other way and become requests about that same
 * negotiation. The salary is computed here rather than in the view, and only at set moments: the
 * first showing, a press on the update button and a confirmed step after the fee. Leaving while
 * talks run goes through Cancel, which asks first, and signing goes through ConfirmSigning, which
 * asks and then dispatches the contract.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.api;
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.view.ui;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.config;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.api;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.api;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.vo;
using com.brambleworks.pitchdesk.mvcs.transfer.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Negotiation;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.view;

/// <summary>Feeds the negotiation screen the talks and their salary, and turns its buttons into requests.</summary>
public sealed class FieldPlayerNegotiationMediator : Mediator<FieldPlayerNegotiationView>
{
    /// <summary>
    /// One instance serves the whole life of the screen. The view keeps a reference to it, so it is
    /// changed in place and handed over again by RecomputeSalary.
    /// </summary>
    private readonly SalaryVO _salary = new();
    private NegotiationVO? _negotiation;
    /// <summary>
    /// Guards the salary range, which is computed for the first negotiation shown and kept for
    /// later updates.
    /// </summary>
    private bool _isInitialized;
    /// <summary>
    /// Set once the screen is being left, after an abort or a signing error, and not reset here. It
    /// makes MayLeave true even though _negotiation may still look like running talks.
    /// </summary>
    private bool _isLeaving;
    /// <summary>
    /// Both bounds start at the opposite extreme, so that the first salary computed replaces both
    /// of them.
    /// </summary>
    private long _minSalary = long.MaxValue;
    private long _maxSalary = long.MinValue;

    [Inject] public IFieldPlayerDetailModel DetailModel { get; set; } = null!;
    [Inject] public INegotiationModel NegotiationModel { get; set; } = null!;
    [Inject] public ITransferListingModel TransferListingModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IAdPricingModel AdPricingModel { get; set; } = null!;
    [Inject] public ISpecialEventModel SpecialEventModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public NegotiationUpdatedSignal NegotiationUpdatedSignal { get; set; } = null!;
    [Inject] public ChangeOfferSignal ChangeOfferSignal { get; set; } = null!;
    [Inject] public ChangeReleaseFeeSignal ChangeReleaseFeeSignal { get; set; } = null!;
    [Inject] public UpdateFieldPlayerOfferSignal UpdateFieldPlayerOfferSignal { get; set; } = null!;
    [Inject] public AcceptReleaseFeeSignal AcceptReleaseFeeSignal { get; set; } = null!;
    [Inject] public SignContractSignal SignContractSignal { get; set; } = null!;
    [Inject] public SignFieldPlayerErrorSignal SignFieldPlayerErrorSignal { get; set; } = null!;
    [Inject] public AbortNegotiationSignal AbortNegotiationSignal { get; set; } = null!;
    [Inject] public SwitchMenuBackSignal SwitchMenuBackSignal { get; set; } = null!;

    /// <summary>Whether the screen may be left without breaking off talks that still run.</summary>
    public bool MayLeave => _isLeaving || _negotiation is not { HasEnded: false };

    /// <summary>Asks whether to break the talks off, and leaves the screen if so.</summary>
    public void Cancel(Action? onLeave = null, Action? onStay = null)
    {
        // Morale exactly at the threshold already counts as critical; without a player it does
        // not.
        var player = _negotiation?.fieldPlayer;
        var hasCriticalMoral = player is not null && player.moral <= ConfigurationModel.SquadConfig.MoraleConf.StickyThreshold;
        NegotiationUtil.OnCancelNegotiationClicked(
                _negotiation, ClubModel.MyClub, hasCriticalMoral, ConfigurationModel.TransferProperties)
            .Then(() =>
            {
                // Reached only when the question was answered with leaving. The flag is set before
                // the callback runs, so a callback that checks MayLeave is let through instead of
                // asking again.
                AbortNegotiationSignal.Dispatch(_negotiation!);
                _isLeaving = true;
                (onLeave ?? (() => SwitchMenuBackSignal.Dispatch(false)))();
            })
            .Catch(_ => onStay?.Invoke())
            .Done();
    }

    protected override void OnRegister()
    {
        Listen(NegotiationUpdatedSignal, Show);
        Listen(View.signFieldPlayerNegotiationSignal, ConfirmSigning);
        Listen(View.confirmNegotiationStepSignal, OnStepConfirmed);
        Listen(View.offerValueChangedSignal, update =>
        {
            if (_negotiation is not null && View.Exists())
            {
                ChangeOfferSignal.Dispatch(_negotiation, update);
            }
        });
        Listen(View.updateSalaryButtonClickedSignal, RecomputeSalary);
        Listen(View.cancelNegotiationSignal, () => Cancel());
        // The back key leaves directly when there are no talks or they have ended; otherwise it
        // takes the same path as the cancel button.
        Listen(View.backKeySignal, () =>
        {
            if (MayLeave)
            {
                SwitchMenuBackSignal.Dispatch(false);
            }
            else
            {
                Cancel();
            }
        });
        // The update carries the present state unchanged, since sending a fee does not itself
        // advance the talks; only transferFeeOffer is new.
        Listen(View.sendClubOfferSignal, amount => ChangeReleaseFeeSignal.Dispatch(
            _negotiation!, new OfferUpdateVO { transferFeeOffer = amount, negotiationState = _negotiation!.state }));
        // A signing error leaves at once, without the question that Cancel would ask.
        Listen(SignFieldPlayerErrorSignal, () =>
        {
            _isLeaving = true;
            SwitchMenuBackSignal.Dispatch(false);
        });

        // Both providers have to be bound before InjectContents, which injects the steps from this
        // binder, and the steps have to be injected before Show gives them data.
        View.InjectionBinder.BindValue<UINegotiationContent.ClaimedValueProvider>(ClaimedValue);
        View.InjectionBinder.BindValue<UINegotiationContent.OfferedValueProvider>(OfferedValue);
        View.InjectContents();
        // A negotiation without an update time stamp is treated as not there yet: the empty state
        // shows until NegotiationUpdatedSignal delivers one.
        Show(DetailModel.negotiation is { updateTimeStamp: not null } held ? held : null);
    }

    /// <summary>
    /// The fee that is asked for the player: his market value, or the price of his listing when the
    /// talks came from a direct link. A direct link without a listing throws, as there is no other
    /// price to fall back on.
    /// </summary>
    private long ClaimedValue(FieldPlayerVO? player)
    {
        ArgumentNullException.ThrowIfNull(player, "missing field player");
        if (DetailModel.Origin != NegotiationOrigin.DirectLink)
        {
            return player.marketValue;
        }

        return TransferListingModel.GetListingByFieldPlayer(player)?.value
            ?? throw new InvalidOperationException("cannot find direct listing for field player");
    }

    /// <summary>
    /// The fee to start from: the one already offered if it is at least 1, else the claimed value.
    /// With an offer of 0 and a market value of 500,000 the result is 500,000. For a direct link
    /// the listing price holds whatever was offered.
    /// </summary>
    private long OfferedValue(FieldPlayerVO? player)
    {
        ArgumentNullException.ThrowIfNull(player, "missing field player");
        return DetailModel.Origin != NegotiationOrigin.DirectLink && DetailModel.negotiation is { releaseFeeOffer: >= 1 } held
            ? held.releaseFeeOffer
            : ClaimedValue(player);
    }

    /// <summary>
    /// Null switches to the empty state and also clears _negotiation, after which RecomputeSalary
    /// and the confirm handlers do nothing but return or log.
    /// </summary>
    private void Show(NegotiationVO? negotiation)
    {
        _negotiation = negotiation;
        if (negotiation is null)
        {
            View.SceneObject.SetActive(false);
            View.emptyState.SetActive(true);
            return;
        }

        View.SceneObject.SetActive(true);
        View.emptyState.SetActive(false);
        // The salary has to reach the view before ShowNegotiation, because the choice between the
        // accept and update buttons reads it. Later updates skip this block, so a changed offer
        // keeps its old salary on screen until the manager asks for an answer or confirms a step.
        if (!_isInitialized)
        {
            _isInitialized = true;
            ComputeSalaryRange(negotiation);
            (_salary.minSalary, _salary.maxSalary) = (_minSalary, _maxSalary);
            RecomputeSalary();
        }

        // Set ahead of ShowNegotiation, which picks the caption of the sign button from it.
        // Missing pricing counts as no video.
        View.UseVideo = AdPricingModel.GetPricing(AdPricingAction.signContract) is { videoCount: not 0 };
        View.ShowNegotiation(negotiation);
    }

    // Every role and length that could be offered, so that the bar's ends stay put while the manager tries them.
    private void ComputeSalaryRange(NegotiationVO negotiation)
    {
        // Without a player there are no seasons to try, and the inner loop does not run.
        var seasons = negotiation.fieldPlayer is { } player ? FieldPlayerUtil.GetOfferMaxSeasons(player, negotiation) : 0;
        var claims = negotiation.fieldPlayerClaims;
        foreach (var promise in FieldPlayerPromise.GetAll())
        {
            for (var duration = 1; duration <= seasons; duration++)
            {
                // GetSalary takes distances from the player's claim, not absolute values. If he
                // claims 3 seasons, a duration of 1 is passed as -2 and a duration of 4 as 1.
                var salary = NegotiationModel.GetSalary(negotiation, promise - claims.promise, duration - claims.contractDuration);
                _minSalary = (float)salary < _minSalary ? salary : _minSalary;
                _maxSalary = (float)salary > _maxSalary ? salary : _maxSalary;
            }
        }
    }

    /// <summary>
    /// Prices the offer as it stands in _negotiation and judges whether the player would take it;
    /// both results go to the view together so that amount and verdict belong to the same offer.
    /// </summary>
    private void RecomputeSalary()
    {
        if (_negotiation is null)
        {
            return;
        }

        _salary.salary = NegotiationModel.GetSalary(_negotiation);
        _salary.isAcceptable = NegotiationModel.IsAcceptableOffer(_negotiation);
        View.ShowSalary(_salary);
    }

    private void OnStepConfirmed(NegotiationState state)
    {
        if (_negotiation is null)
        {
            Log.Error($"Reacted to a negation state change while _negotiation was null, state = {state}");
            return;
        }

        // The comparison relies on the declared order of NegotiationState: the states after
        // ReleaseFeeAccepted concern the player's contract, and each confirmed one is sent as an
        // offer and priced again. ReleaseFeeAccepted has its own request, and earlier states send
        // nothing.
        if (state > NegotiationState.ReleaseFeeAccepted)
        {
            UpdateFieldPlayerOfferSignal.Dispatch(_negotiation, state);
            RecomputeSalary();
        }
        else if (state == NegotiationState.ReleaseFeeAccepted)
        {
            AcceptReleaseFeeSignal.Dispatch(_negotiation);
        }
    }

    private void ConfirmSigning()
    {
        if (_negotiation is not { } negotiation)
        {
            Log.Warning("negotiation is null");
            return;
        }

        // Locked before the question appears, so a second press cannot start another signing. The
        // lock is lifted when the manager declines, when the pricing action fails or when signing
        // fails; on success it stays.
        View.SetCancelAndSignEnabled(false);
        // In the tutorial's mock data mode the contract is signed without a question and without
        // an advert.
        if (TutorialModel.MockDataMode)
        {
            Sign(negotiation, AdPricingActionInvocation.AdFree);
            return;
        }

        var invocation = new AdPricingActionInvocation(
            AdPricingAction.signContract, AdPricingModel.GetPricing(AdPricingAction.signContract))
        {
            failedCallback = _ => View.SetCancelAndSignEnabled(true),
        };
        var (key, values) = SigningQuestion(negotiation);
        UiMessageFactory.ShowDefaultDecisionMessage(
            VellLocalization.Format(key, values),
            VellLocalization.Get("dialog_option_buy_fieldplayer"),
            () => Sign(negotiation, invocation),
            () =>
            {
                View.SetCancelAndSignEnabled(true);
                Show(negotiation);
            });
    }

    /// <summary>
    /// Picks the text of the signing question and the values for its placeholders, whose order must
    /// match the text. The cases are tested from special to general: extension, academy, discount,
    /// then an ordinary transfer.
    /// </summary>
    private (string Key, object[] Values) SigningQuestion(NegotiationVO negotiation)
    {
        // The sums of a contract to the thousand, as they are charged.
        static string Full(double amount) => CurrencyFormatter.FormatCurrency((long)Math.Round(amount, MidpointRounding.AwayFromZero));

        var salary = _salary.salary;
        // The player already belongs to the club that opened the talks, so this extends his
        // contract and no fee is named.
        if (negotiation.fieldPlayer?.club is { } club && club.id == negotiation.initiatorClub?.id)
        {
            return ("dialog_confirm_fieldplayer_contract_extension",
                [negotiation.fieldPlayerOffer?.contractDuration ?? 0, Full(salary)]);
        }

        // The share of the salary that the current league yields, named beside the full salary in
        // each transfer question.
        var partial = FieldPlayerUtil.CalculatePartialSalary(LeagueModel.Current, salary);
        object[] plain = [Full(negotiation.transferValue), Full(salary), Full(partial)];
        if (negotiation is { fieldPlayer: not null, origin: NegotiationOrigin.Academy })
        {
            // A youth of the own academy comes without a fee, which the summary calls free; "for 0" would read as a slip.
            return (negotiation.transferValue == 0 ? "dialog_confirm_fieldplayer_transfer_from_academy_free" : "dialog_confirm_fieldplayer_transfer_from_academy",
                plain);
        }

        if (negotiation.discount > 0)
        {
            var discounted = negotiation.DiscountedTransferValue;
            return ("dialog_confirm_fieldplayer_transfer_with_discount",
                [Full(negotiation.transferValue), Full(discounted), DiscountPercent(negotiation.discount), Full(salary), Full(partial)]);
        }

        // During the event an undiscounted transfer gets a text that gives the reason. The time is
        // tested first, so talks begun outside the event get that reason whoever owns the player;
        // a start exactly on either limit counts as inside.
        var tango = SpecialEventModel.GetActiveSpecialEvent(SpecialEventType.TransferTango);
        var key = tango switch
        {
            null => "dialog_confirm_fieldplayer_transfer",
            _ when negotiation.createdTimeStamp < tango.startTime || negotiation.createdTimeStamp > tango.endTime =>
                "dialog_confirm_fieldplayer_transfer_not_discounted_started_before",
            _ when negotiation.ownerClub?.isNpc == true => "dialog_confirm_fieldplayer_transfer_not_discounted_unknown",
            _ => "dialog_confirm_fieldplayer_transfer_not_discounted_from_human_club",
        };
        return (key, plain);
    }

    /// <summary>A discount as a whole percentage: 0.125 is 12, 0.375 is 38.</summary>
    public static int DiscountPercent(float discount) => (int)Math.Round(discount * 100, MidpointRounding.ToEven);

    /// <summary>
    /// Failure can come back by two routes, the callback of the pricing action and OnFail of the
    /// contract, and both unlock the buttons.
    /// </summary>
    private void Sign(NegotiationVO negotiation, AdPricingActionInvocation invocation)
    {
        View.PlaySignSound();
        SignContractSignal.Dispatch(
            new SignContractSignal.Data(negotiation.fieldPlayer, OnFail: () => View.SetCancelAndSignEnabled(true)), invocation);
    }
}
