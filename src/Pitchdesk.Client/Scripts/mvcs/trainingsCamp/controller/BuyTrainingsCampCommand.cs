/*
 * Checks the club's balance against the camp's price, then asks the service to book the camp. When
 * a balance is too low, the command only opens the matching missing-currency display and sends
 * nothing. Otherwise it retains itself until the request has ended: OnBooked updates the model,
 * tells the user, reports the purchase and releases, while the error handler is given Fail.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.model;
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.model.vo;
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.trainingsCamp.controller;

/// <summary>Books a training camp, or opens the shop on the currency that is short.</summary>
public sealed class BuyTrainingsCampCommand : Command
{
    [Inject] public CampVO CampVo { get; set; } = null!;
    [Inject] public ITrainingsCampService TrainingsCampService { get; set; } = null!;
    [Inject] public ITrainingsCampModel TrainingsCampModel { get; set; } = null!;
    [Inject] public IBudgetModel BudgetModel { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public MissingCurrencyHandler MissingCurrencyHandler { get; set; } = null!;

    public override void Execute()
    {
        // Cash is checked before coins, and a price of 0 skips its check. With currency1 = 0,
        // currency2 = 50 and 30 coins in hand, the second branch opens the coins display; exactly
        // 50 coins would be enough.
        if (CampVo.currency1 > 0 && BudgetModel.GetCurrentBudget() < CampVo.currency1)
        {
            MissingCurrencyHandler.ShowBudget();
        }
        else if (CampVo.currency2 > 0 && BudgetModel.GetCurrentCoins() < CampVo.currency2)
        {
            MissingCurrencyHandler.ShowCoins();
        }
        else
        {
            // The answer arrives after Execute has returned, so the command must be held until
            // OnBooked or Fail ends it.
            Retain();
            TrainingsCampService.ApplyTrainingsCamp(CampVo).Then(OnBooked).FinalizeWith(MissingCurrencyHandler.Always(Fail));
        }
    }

    private void OnBooked()
    {
        // Records the booking locally instead of loading it again. Nothing is written when no
        // offer has been loaded.
        TrainingsCampModel.Current?.lastTrainingsCamp = GameTimer.Now;
        UiMessageFactory.ShowDefaultInfoMessage(
            VellLocalization.Format("toast_trainings_camp_activated", VellLocalization.Get($"{CampVo.campType}_title")),
            VellLocalization.Get("toast_training_camp_headline"));
        // Reports one currency only, and cash wins if it has a price. A camp that costs nothing is
        // reported as Coins with price 0.
        var (currency, price) = CampVo.currency1 > 0
            ? (CurrencyType.Budget, CampVo.currency1)
            : (CurrencyType.Coins, CampVo.currency2);
        AnalyticsService.SendDesignEvent(
            "trainingsCamp.bought",
            [new("id", CampVo.campType.ToString()), new("currency", currency.ToString()), new("price", price)]);
        this.ReleaseSafe();
    }
}
