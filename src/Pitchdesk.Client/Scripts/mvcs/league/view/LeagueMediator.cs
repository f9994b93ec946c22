/*
 * Feeds the league table and answers its cells' questions. OnRegister binds three providers into
 * the view's injection binder, subscribes to the signals and ends with ApplyConfiguration, which
 * rebinds the configuration, sets the entry step and calls Show for the first time. Later league
 * and club updates reach Show through ShowIf, and only when they concern the current league.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.extensions;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.service.converter;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.league.view;

/// <summary>Gives the table the current league, and its cells what they need to know of zones, cups and prizes.</summary>
public sealed class LeagueMediator : Mediator<LeagueTableView>
{
    [Inject] public IContextDataModel<LeagueVO> Leagues { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IInventoryItemModel ItemModel { get; set; } = null!;
    [Inject] public IModel<BoosterPackVO> BoosterPackModel { get; set; } = null!;
    [Inject] public LeagueUpdatedSignal LeagueUpdatedSignal { get; set; } = null!;
    [Inject] public LeagueConfigurationUpdatedSignal LeagueConfigurationUpdatedSignal { get; set; } = null!;
    [Inject] public ClubUpdatedSignal ClubUpdatedSignal { get; set; } = null!;
    [Inject] public CleanupTutorialSignal CleanupTutorialSignal { get; set; } = null!;
    [Inject] public ScreenHeadlineChangedDynamicSignal ScreenHeadlineChangedDynamicSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        // The providers are bound before the first Show, so that they are there for the cells of
        // the rows it fills in.
        View.InjectionBinder.BindValue<LeagueStatisticsClubHighlightRenderer.IsMyClubProvider>(club => club == ClubModel.MyClub);
        View.InjectionBinder.BindValue<LeagueStatisticCupQualificationRenderer.CupQualificationProvider>(GetCupQualification);
        View.InjectionBinder.BindValue<LeagueStatisticRewardRenderer.RewardProvider>(GetReward);
        Listen(View.OnChange, UpdateContextHeadline);
        Listen(LeagueUpdatedSignal, (league, _) => ShowIf(league == Leagues.Current));
        Listen(ClubUpdatedSignal, club => ShowIf(Leagues.Current?.clubs.Contains(club) == true));
        Listen(LeagueConfigurationUpdatedSignal, ApplyConfiguration);
        // Empties the view only. The model keeps its current league, so the next Show brings the
        // table back.
        Listen(CleanupTutorialSignal, () => View.League = null);
        ApplyConfiguration();
    }

    private void ApplyConfiguration()
    {
        // This method runs again on each configuration update, so the earlier binding is removed
        // before the new one is made.
        View.InjectionBinder.Unbind<LeagueConfiguration>();
        View.InjectionBinder.BindValue(ConfigurationModel.LeagueConfiguration);
        // Set before Show, which falls back on it when no league is current. It is 0 if the
        // configuration yields no entry step.
        View.EntryLeagueStep = ConfigurationModel.LeagueConfiguration.GetEntryLeagueStep()?.Step_ ?? 0;
        Show();
    }

    private void ShowIf(bool isConcerned)
    {
        if (isConcerned)
        {
            Show();
        }
    }

    private void Show()
    {
        View.League = Leagues.Current;
        var step = ConfigurationModel.LeagueConfiguration.GetLeagueStepData(Leagues.Current?.step ?? View.EntryLeagueStep);
        // Without data for the step, both comparisons are null > 0, which is false, so both legend
        // entries are hidden.
        View.ShowZones(step?.Promotions > 0, step?.Relegations > 0);
    }

    private void UpdateContextHeadline() =>
        ScreenHeadlineChangedDynamicSignal.Dispatch("property_league_level_headline", [Ordinals.Of(Leagues.Current?.step ?? View.EntryLeagueStep)]);

    /// <summary>
    /// The first cup in configuration order with a placement for this league step and rank wins. A
    /// rank below 1 matches none, and UnknownCupType tells the cell to stay blank.
    /// </summary>
    private CupType GetCupQualification(int rank, int leagueStep) =>
        ConfigurationModel.CupConfiguration.Cups
            .FirstOrDefault(cup => rank > 0
                && cup.Qualification?.LeaguePlacements.Any(place => place.LeagueStep == leagueStep && place.Rank.Contains(rank)) == true)
            ?.Type ?? CupType.UnknownCupType;

    /// <summary>The money comes from the season summary's table, everything else from the league's own prizes.</summary>
    private RewardVO? GetReward(int rank, int step)
    {
        // Prizes are matched by one exact rank but payouts by a range of ranks. Entries without
        // rewards are passed over, so a later match can still be found.
        var prize = ConfigurationModel.LeagueConfiguration.GetLeagueStepData(step)?.Prizes
            .FirstOrDefault(each => each.Rank == rank && each.Rewards.Count > 0);
        var payout = ConfigurationModel.SummaryConfiguration.LeagueStepRewards.GetValueOrDefault(step)?.Data
            .FirstOrDefault(each => each.Rank.Contains(rank) && each.Rewards.Count > 0);
        // Budget is dropped from the prizes so that it is not counted beside the payout. A prize
        // of budget and a booster pack, with a payout of budget, gives the pack and the payout's
        // budget. A good without a currency passes the filter, since null differs from Budget.
        var goods = (prize?.Rewards.Where(good => good.Currency?.Currency != CurrencyType.Budget) ?? []).Concat(payout?.Rewards ?? []).ToList();
        // Null means that the rank earns nothing, which spares the caller an empty reward.
        if (rank < 1 || goods.Count == 0)
        {
            return null;
        }

        var reward = new RewardVO();
        RewardConverter.AggregateRewards(goods, reward, BoosterPackModel.GetById, ItemModel.GetById);
        return reward;
    }
}
