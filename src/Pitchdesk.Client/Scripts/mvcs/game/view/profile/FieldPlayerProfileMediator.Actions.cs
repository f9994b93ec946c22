/*
 * Handles the three actions a manager can take on a profile's player. Each handler runs its checks
 * in order and stops at the first that fails, showing a notice for most refusals; extending and
 * selling first give way to a tutorial waiting for them. What passes ends in a signal: extension
 * opens the negotiation screen, while listing and release are dispatched only from a dialog's
 * callback. Selling a player who is already listed leads to the share overlay instead, from which
 * the listing dialog can be reached again.
 */
using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.impl;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.overlay.view;
using com.brambleworks.pitchdesk.mvcs.squad.config;
using com.brambleworks.pitchdesk.mvcs.squad.view.ui;
using com.brambleworks.pitchdesk.mvcs.transfer.config;
using com.brambleworks.pitchdesk.mvcs.transfer.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Types;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

// Extending a contract, selling and releasing: each explains a refusal, or asks before it goes ahead.
public sealed partial class FieldPlayerProfileMediator
{
    /// <summary>
    /// The common part of several text keys. OnExtendContract puts "dialog_body_" or "dialog_" in
    /// front, so the morale refusal reads its body from
    /// "dialog_body_fieldplayer_cannot_extend_contract_duration_because_moral_is_low".
    /// </summary>
    private const string CannotExtend = "fieldplayer_cannot_extend_contract_duration_because_";

    [Inject] public CreateTransferListingSignal CreateTransferListingSignal { get; set; } = null!;
    [Inject] public FieldPlayerReleaseSignal FieldPlayerReleaseSignal { get; set; } = null!;
    [Inject] public SwitchMenuSignal SwitchMenuSignal { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;
    [Inject] public EnqueueTutorialsSignal EnqueueTutorialsSignal { get; set; } = null!;
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public IBudgetModel BudgetModel { get; set; } = null!;

    private void OnExtendContract(FieldPlayerVO? fieldPlayer)
    {
        // The null test comes first because StartsTutorial has an effect: without a player no
        // tutorial may be queued.
        if (fieldPlayer is null || StartsTutorial("ContractExtension"))
        {
            return;
        }

        // The pattern matches only a non-null tuple, so null means that nothing stands in the way.
        if (ObstacleToExtension(fieldPlayer) is var (headline, body, values))
        {
            Notices.Refuse($"dialog_body_{body}", $"dialog_{headline}", values);
            return;
        }

        SwitchMenuSignal.Dispatch(new ContentChangeData
        {
            screenTemplate = MenuUtil.LoadPrefab(ProfileTemplates.NegotiationScreen),
            contextData = new FieldPlayerNegotiationSetup
            {
                state = FieldPlayerDetailState.negotiation,
                fieldPlayer = fieldPlayer,
                origin = NegotiationOrigin.ContractExtension,
            },
        });
    }

    /// <summary>
    /// Returns the key parts and text values for the first obstacle found, or null if there is
    /// none. The order of the arms decides which reason is given when several apply: a player with
    /// low morale who is also retiring is refused for morale.
    /// </summary>
    private (string Headline, string Body, object[] Values)? ObstacleToExtension(FieldPlayerVO player)
    {
        var threshold = (int)ConfigModel.SquadConfig.MoraleConf.WontExtendMoralThreshold;
        // An extension is possible only in the last season of a contract. With 3 seasons remaining
        // the second arm matches and the text receives 2, the seasons still to wait; with 1 it
        // falls through to the later arms.
        return player switch
        {
            _ when FieldPlayerUtil.HasNotEnoughMoralToExtendContract(player, threshold) =>
                ($"header_{CannotExtend}moral_is_low", $"{CannotExtend}moral_is_low", [threshold]),
            { contract.RemainingDuration: > 1 and var seasons } => (
                $"headline_{CannotExtend}promise_contract_not_old_enough",
                $"{CannotExtend}contract_not_old_enough",
                [player.lastName, seasons - 1]),
            { wontExtendCurrentContract: true } => Because("fieldplayer_decided_not_to_extend_contract"),
            _ when LeagueModel.Current is null => Because("fieldplayer_cannot_extend_season_is_null"),
            { rolePromise.evaluated: false } => Because(CannotExtend + "promise_not_evaluated"),
            { isRetiring: true } => Because(CannotExtend + "he_is_to_old"),
            _ => null,
        };

        (string, string, object[]) Because(string key) => ($"headline_{key}", key, [player.lastName]);
    }

    private void OnSellFieldPlayer(FieldPlayerVO fieldPlayer)
    {
        if (StartsTutorial("SellAPlayer"))
        {
            return;
        }

        // The restriction ends at its own instant, since only an earlier time is refused. A player
        // who is already listed gets no second listing dialog here but the share overlay, and in
        // mock data mode nothing happens.
        if (GameTimer.Now < fieldPlayer.transferRestriction)
        {
            Notices.Refuse("dialog_transfer_restriction_active_body", "dialog_transfer_restriction_active_headline", fieldPlayer.Name);
        }
        else if (!IsListed(fieldPlayer))
        {
            ShowSellFieldPlayerDialog(fieldPlayer);
        }
        else if (!TutorialModel.MockDataMode)
        {
            ShowSharePlayerDialog(fieldPlayer);
        }
    }

    private void ShowSellFieldPlayerDialog(FieldPlayerVO player)
    {
        const string CannotList = "dialog_body_fieldplayer_cannot_create_listing_because_he_is_";
        // Retirement is tested before age. The minimum age itself is allowed, so with a minimum of
        // 18 a player of 17 is refused and one of 18 is not, and players from an origin pack are
        // exempt from it.
        if (player.WillRetire)
        {
            Notices.Refuse(CannotList + "too_old", "dialog_header_fieldplayer_to_old", player.lastName);
        }
        else if (player.age < ConfigModel.TransferProperties.MinAgeForDirectListing
            && player.originType != Generated.Tallis.Modules.Squad.FieldPlayerOrigin.OriginPack)
        {
            Notices.Refuse(CannotList + "too_young", "dialog_header_fieldplayer_too_young", player.lastName);
        }
        else
        {
            ConfirmListing(player);
        }
    }

    // The asking price is set on the slider of the screen's own input dialog; without one, at the market value.
    private void ConfirmListing(FieldPlayerVO player)
    {
        // A missing contract counts as a salary of 0.
        var salary = FieldPlayerUtil.CalculatePartialSalary(LeagueModel.Current, player.contract?.Salary ?? 0);
        if (View.GetComponentInParent<UiMessageFactory>() is { } dialogs)
        {
            // The price comes back as text and is parsed with the invariant culture, so it must
            // hold plain digits without the separators of the player's language; other text makes
            // long.Parse throw. Nothing is dispatched until this callback runs.
            dialogs.ShowInputMessage(
                VellLocalization.Get("dialog_claim_input_body"),
                VellLocalization.Format("dialog_claim_input_headline", player.Name),
                new UiModalClaimInput.InputDataVO
                {
                    fieldPlayer = player,
                    transferConfiguration = ConfigModel.TransferProperties,
                    partialSalary = salary,
                },
                price => CreateTransferListingSignal.Dispatch(player, long.Parse(price, CultureInfo.InvariantCulture)));
            return;
        }

        // The profit only informs the question. The listing itself is made at the full market
        // value, not at the profit.
        var profit = FieldPlayerUtil.GetExpectedProfit(player.marketValue, salary, ConfigModel.TransferProperties.TransferFee);
        Notices.Ask("dialog_confim_add_to_transfer_list_body", "dialog_confim_add_to_transfer_list_headline",
            () => CreateTransferListingSignal.Dispatch(player, player.marketValue),
            player.Name, CurrencyFormatter.FormatCurrency(player.marketValue), CurrencyFormatter.FormatCurrency(profit));
    }

    /// <summary>
    /// The overlay's transfer market callback goes straight to ConfirmListing, without passing
    /// through the restriction, tutorial and age checks again.
    /// </summary>
    private void ShowSharePlayerDialog(FieldPlayerVO player) =>
        OpenOverlaySignal.Dispatch(new FieldPlayerSellOverlayParameter
        {
            OverlayDataVO = new FieldPlayerOverlayBaseVO { fieldPlayer = player },
            OnTransferMarketCallback = () => ConfirmListing(player),
        });

    private void OnTransferListingCreated(TransferListingVO listing)
    {
        // Refreshes the profile first, which takes effect only if the listed player is the one on
        // show. The share overlay below opens for the listed player in either case.
        OnFieldPlayerUpdated(listing.fieldPlayer);
        if (TutorialModel.MockDataMode)
        {
            View.myActions?.sellButton.Interactable = false;
        }
        else
        {
            ShowSharePlayerDialog(listing.fieldPlayer);
        }
    }

    private void OnReleaseFieldPlayer(FieldPlayerVO player)
    {
        // Squad size is checked before money, so a manager who fails both is told about the squad
        // only.
        if (RefusesForSquadSize(player))
        {
            return;
        }

        var costs = FieldPlayerUtil.GetReleaseCosts(
            player, (int)ConfigModel.SquadConfig.FieldplayerBalancing.MinStrengthReleaseCompensation);
        // A budget equal to the costs is enough: 500 covers costs of 500, 499 does not.
        if (BudgetModel.GetCurrentBudget() < costs)
        {
            Notices.Refuse("dialog_message_currency1_missing", "dialog_headline_currency1_missing");
            return;
        }

        // Costs of 0 choose the text for a free release, though the costs are still passed as its
        // first value. The release is dispatched only when the question is confirmed.
        Notices.Ask(costs > 0 ? "dialog_message_release_fieldplayer" : "dialog_message_release_fieldplayer_for_free",
            "dialog_header_release_fieldplayer", () => FieldPlayerReleaseSignal.Dispatch(player),
            new CurrencyFormatter().Format(costs), player.Name);
    }

    /// <summary>
    /// Shows the refusal itself and returns true, so the caller only has to stop. A position that
    /// the configuration does not map to a known PositionGroup throws, because no minimum could be
    /// checked for it.
    /// </summary>
    private bool RefusesForSquadSize(FieldPlayerVO player)
    {
        if (!ConfigModel.SquadConfig.PositionGroups.TryGetValue($"{player.bestPosition}", out var name)
            || !Enum.TryParse(name, out PositionGroup own))
        {
            throw new InvalidOperationException($"invalid pos group for pos: {player.bestPosition}");
        }

        var minimums = ConfigModel.TransferProperties.GetMinSizePerGroup();
        var counts = FieldPlayerModel.GroupCountByClubId(ClubModel.MyClub.id, [.. minimums.Keys]);
        foreach (var (group, minimum) in minimums)
        {
            // Groups are compared as bit flags, so a minimum for a combined group also counts for
            // a player in one of its parts. The counts still include the player to be released:
            // with a minimum of 3, a count of 3 is refused, while 4 passes and leaves 3. A group
            // without a count is taken as 0.
            if ((group & own) != 0 && counts.GetValueOrDefault(group) <= minimum)
            {
                // The body text depends on the group, whose name is turned into underscore form to
                // complete the key. The first group that falls short ends the loop, so one notice
                // appears even if several do.
                Notices.Refuse($"dialog_release_squad_too_small_body_{StringUtil.CamelCaseToUnderScore($"{group}")}",
                    "dialog_release_squad_too_small_headline", player.Name, minimum);
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Queues the tutorials that are valid for the context and returns whether there were any.
    /// Callers give up their action on true, so the manager has to press the button again after the
    /// tutorial.
    /// </summary>
    private bool StartsTutorial(string context)
    {
        var sequences = TutorialModel.GetValidTutorialsByContext(context, TutorialStartMode.Auto);
        if (sequences.Count > 0)
        {
            EnqueueTutorialsSignal.Dispatch(sequences, false);
        }

        return sequences.Count > 0;
    }
}
