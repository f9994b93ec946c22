/*
 * Rerolls the training at one index of the set, paid for by currency or by a video. A currency
 * reroll is first checked against the budget and, if it falls short, opens the shop. Otherwise the
 * service is asked and OnRerolled stores the new set. Both ways of failing end in Refused, which
 * redraws the old set.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.training.config;
using com.brambleworks.pitchdesk.mvcs.training.model.api;
using com.brambleworks.pitchdesk.mvcs.training.model.VO;
using com.brambleworks.pitchdesk.mvcs.training.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.training.controller;

/// <summary>Swaps one training of the set for another, for a fee or a video.</summary>
public sealed class RerollTrainingSetCommand : Command
{
    [Inject] public int Index { get; set; }
    [Inject] public AdPricingActionInvocation Invocation { get; set; } = null!;
    [Inject] public ITrainingService TrainingService { get; set; } = null!;
    [Inject] public ITrainingModel TrainingModel { get; set; } = null!;
    [Inject] public ITrainingSelectionModel SelectionModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IBudgetModel BudgetModel { get; set; } = null!;
    [Inject] public TrainingSetUpdatedSignal TrainingSetUpdatedSignal { get; set; } = null!;
    [Inject] public OpenShopSignal OpenShopSignal { get; set; } = null!;
    [Inject] public MissingCurrencyHandler MissingCurrencyHandler { get; set; } = null!;

    public override void Execute()
    {
        // A missing pricing gives false here, because comparing null with 0 is false; the reroll
        // then counts as paid by currency.
        var useVideo = Invocation.pricing?.videoCount > 0;
        var cost = ConfigurationModel.TrainingConfiguration.rerollCost;
        // A video reroll skips the budget check altogether.
        if (!useVideo && !CurrencyUtil.CheckCurrency(BudgetModel, cost.Currency, cost.Amount, showMessage: true))
        {
            OpenShopSignal.Dispatch(cost.Currency);
            Refused();
            return;
        }

        // Holds the command while the request runs; OnRerolled ends it with Release, Refused with
        // Fail.
        Retain();
        TrainingService.RerollTrainingSet(Index, useVideo).Then(OnRerolled).FinalizeWith(MissingCurrencyHandler.Always(Refused));
    }

    // The card sent its items flying at the click; the set as it stands brings them back.
    private void Refused()
    {
        // Before a first set has been loaded there is nothing to redraw, and the command just
        // fails.
        if (TrainingModel.CurrentSet is { } set)
        {
            TrainingSetUpdatedSignal.Dispatch(set);
        }

        Fail();
    }

    private void OnRerolled(TrainingSetVO set)
    {
        // Players were placed for the training that has now gone, so the slots at this index are
        // dropped; those at other indexes stay. This precedes the dispatch, because the redrawn
        // cards ask for the selection.
        SelectionModel.RemoveAllByIndex(Index);
        TrainingModel.CurrentSet = set;
        TrainingSetUpdatedSignal.Dispatch(set);
        Release();
    }
}
