/*
 * Holds the latest transaction history and the budget derived from it, and forecasts the next
 * season from the club's buildings, contracts and expected prizes. UpdateBudget is the main path:
 * it stores the history, has BudgetCalculator build the current budget, attaches the forecast and
 * then signals the result. InvalidateNextBudget repeats the forecast step alone, on the budget
 * already held. The balance getters read the stored history directly and do not depend on the
 * computed budget.
 */
using com.brambleworks.pitchdesk.mvcs.budget.config;
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.budget.model.vo;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.extensions;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.competition.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.leagueStatistics.model;
using com.brambleworks.pitchdesk.mvcs.tournament.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Types.Modules.Reward;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.budget.model.impl;

/// <inheritdoc cref="IBudgetModel"/>
public sealed class BudgetModel : IBudgetModel
{
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IModel<BuildingInstanceVO> BuildingInstanceModel { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public ILeagueStatisticsModel LeagueStatisticsModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public ICompetitionStatisticsModel CompetitionStatisticsModel { get; set; } = null!;
    [Inject] public ITournamentModel TournamentModel { get; set; } = null!;
    [Inject] public BudgetForecastUpdatedSignal BudgetForecastUpdatedSignal { get; set; } = null!;

    public BudgetVO? Current { get; private set; }

    public TransactionHistoryVO BudgetHistory { get; private set; } = new();

    public BudgetVO UpdateBudget(TransactionHistoryVO budgetHistory)
    {
        BudgetHistory = budgetHistory;
        // Current is set before the signal goes out, since the mediators ignore the signal's
        // payload and read Current instead. The forecast must be attached by then too.
        var budget = Current = BudgetCalculator.CalculateCurrentBudget(budgetHistory);
        Log.Info($"Recalculate Budget {budget.Sum}");
        budget.nextBudget = CalculateNextSeasonBudget(budget);
        BudgetForecastUpdatedSignal.Dispatch(budget);
        return budget;
    }

    public long GetCurrentBudget() => GetBalance(CurrencyType.Budget);

    public long GetCurrentCoins() => GetBalance(CurrencyType.Coins);

    /// <summary>
    /// Before the first update Current is null, and then the forecast on the right is not computed
    /// at all. Views keep their old figures, as no signal follows.
    /// </summary>
    public void InvalidateNextBudget() => Current?.nextBudget = CalculateNextSeasonBudget(Current);

    /// <summary>
    /// The balance after the latest transaction in that currency, or 0 if there is none. Among
    /// equal timestamps, such as several entries without a time, the first in the list wins.
    /// </summary>
    private long GetBalance(CurrencyType currency) =>
        BudgetHistory.transactions.Filter(currency).MaxBy(transaction => transaction.timestamp)?.balanceNew ?? 0;

    /// <summary>
    /// Opens with what this season leaves after tax, then adds the income and costs that can be
    /// foreseen. Items not set here stay 0, and without a club the salaries and prizes do too.
    /// </summary>
    private BudgetVO CalculateNextSeasonBudget(BudgetVO budget)
    {
        var levels = BuildingInstanceModel.GetAll().ConvertAll(instance => instance.building);
        var forecast = new BudgetVO { updateTimeStamp = budget.updateTimeStamp };
        forecast.revenues.remainingBudget = BudgetCalculator.FinishBudget(budget).Sum;
        forecast.revenues.marketing = levels.Sum(level => (long)level.properties.marketingRevenue);
        forecast.costs.maintenance = levels.Sum(level => level.runningCost?.Amount ?? 0);
        if (ClubModel.MyClub is not { } club)
        {
            return forecast;
        }

        // A contract with a duration of 1 is left out of next season's salaries, one with 2 is
        // counted in full. Players without a contract cost nothing.
        forecast.costs.fieldPlayerSalaries = FieldPlayerModel.GetByClubId(club.id)
            .Sum(player => player.contract is { Duration: > 1 } contract ? contract.Salary : 0);
        if (LeagueModel.Current is { } league)
        {
            forecast.revenues.prizeMoney = GetLeaguePrizeMoney(club, league) + GetTournamentPrizeMoney(club, league);
        }

        return forecast;
    }

    private long GetLeaguePrizeMoney(ClubVO club, LeagueVO league)
    {
        // A missing table, or a club absent from it, gives rank 0.
        var rank = LeagueStatisticsModel.GetByLeague(league)?.FirstOrDefault(row => row.club.id == club.id)?.rank ?? 0;
        return ConfigurationModel.GetLeagueRankRewards(league.step, rank).GetTotalCurrencyAmount(CurrencyType.Budget);
    }

    private long GetTournamentPrizeMoney(ClubVO club, LeagueVO league)
    {
        // The cup counts if it ends after the league's start and no later than its end. For a
        // league from 100 to 200, a cup ending at 100 pays nothing here, while one ending at 200
        // does.
        if (TournamentModel.Current is not { } cup || cup.endTime <= league.startTime || cup.endTime > league.endTime)
        {
            return 0;
        }

        var configuration = ConfigurationModel.CupConfiguration;
        return CompetitionStatisticsModel.GetByCupId(cup.id.ToString()) is { } result
            ? CupPrizeMoney.Won(configuration.GetCup(result.tournamentType), result.phase, result.rank)
            : CupPrizeMoney.Projected(configuration.GetCup(cup.type), cup.matches, club);
    }
}
