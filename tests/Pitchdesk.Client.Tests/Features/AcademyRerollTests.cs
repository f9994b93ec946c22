/*
 * Dispatches a reroll through the real command while the academy service refuses it, and checks
 * what the screen is told. The model starts with one old card, and a listener writes down each
 * update as card ids plus the reroll flag. The refusal must lead to one update with the old card
 * and must leave the model untouched.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.util.errorHandling;
using mvcs.academy.config;
using mvcs.academy.controller;
using mvcs.academy.model;
using mvcs.academy.service.api;
using Pitchdesk.Mvcs;

namespace Pitchdesk.Client.Tests.Features;

/// <summary>A reroll that the server refuses leaves the old cards, offered for a reroll again.</summary>
public sealed class AcademyRerollTests : FeatureTest
{
    [Fact]
    public void A_refused_reroll_shows_the_old_set_again_as_no_reroll()
    {
        var old = new AcademyActionVO { id = "old", updateTimeStamp = 1 };
        var actions = new BaseModel<AcademyActionVO>();
        actions.Add(old);
        Binder.BindValue<IModel<AcademyActionVO>>(actions);
        Binder.BindValue<IAcademyService>(new RefusingAcademy());
        Binder.BindSingleton<AcademyActionsUpdatedSignal>();
        Binder.BindSingleton<OpenShopSignal>();
        Binder.BindTransient<MissingCurrencyHandler>();
        Binder.BindSingleton<ReRollSignal>();
        // The command has to be bound before the dispatch below, or the signal would reach nobody.
        Commands.Bind<ReRollSignal>().To<ReRollCommand>();
        var shown = new List<(string, bool)>();
        Binder.Get<AcademyActionsUpdatedSignal>().AddListener((cards, isReRoll) => shown.Add((string.Join(",", cards.Select(card => $"{card.id}")), isReRoll)));

        Binder.Get<ReRollSignal>().Dispatch(new AdPricingActionInvocation(AdPricingAction.rerollPerks, new AdPricingVO()));
        // The refusal is reported as a failure, which this test expects and therefore collects.
        TakeFailures();

        // The flag is false because no new cards came; the update only brings the old set back.
        Assert.Equal([("old", false)], shown);
        Assert.Equal([old], actions.GetAll());
    }

    /// <summary>
    /// Only the reroll has an answer. The other calls throw, so a command that strayed into one of
    /// them would show up as a failure.
    /// </summary>
    private sealed class RefusingAcademy : IAcademyService
    {
        public IPromise<AcademyListVO> LoadAcademyPlayers() => throw new NotSupportedException();

        public IPromise<AcademyPlayerEntryVO> ApplyAction(AcademyPlayerEntryVO entry, AcademyActionVO action) => throw new NotSupportedException();

        public IPromise<NegotiationVO> StartNegotiation(AcademyPlayerEntryVO entry) => throw new NotSupportedException();

        /// <summary>
        /// The promise is already rejected when it is returned, so the test needs no running time
        /// between the dispatch and its checks.
        /// </summary>
        public IPromise<List<AcademyActionVO>> RerollActions(AdPricingVO? pricing) =>
            Promise.Rejected<List<AcademyActionVO>>(new InvalidOperationException("refused"));

        public IPromise RemoveAcademyPlayer(AcademyPlayerEntryVO entry) => throw new NotSupportedException();
    }
}
