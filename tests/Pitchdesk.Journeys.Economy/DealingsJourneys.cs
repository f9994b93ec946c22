/*
 * Plays two journeys through the game's services and checks the models afterwards. The first buys
 * a market player, from opening talks to a signed contract, and restarts the game to see that he
 * is still in the squad. The second applies a training and then an academy card, and reads the
 * history and the academy lists. Each service call goes through Outcome or Finish before the next
 * one that builds on it, because every step needs the state the last one left.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.service.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.mvcs.training.model;
using com.brambleworks.pitchdesk.mvcs.training.model.api;
using com.brambleworks.pitchdesk.mvcs.training.service.api;
using com.brambleworks.pitchdesk.mvcs.transfer.service.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Academy;
using Generated.Tallis.Modules.Negotiation;
using mvcs.academy.model;
using mvcs.academy.service.api;

namespace Pitchdesk.Journeys;

/// <summary>Transfers, training and the academy, played through their services against the real server.</summary>
public class DealingsJourneys : Journey
{
    private static List<FieldPlayerVO> Squad => Get<ISquadModel>().MySquad.fieldPlayers;

    [Fact]
    public void AMarketPlayerIsNegotiatedWithSignedAndKeptOverARestart()
    {
        EnterGameWithBalances();
        var country = TransferUtil.GetAvailableCountries(Get<IConfigurationModel>().TransferProperties, GameTimer.Today)[0];
        // The cheapest listing keeps the fee as small as the market allows, since the budget has
        // to cover it.
        var listing = Outcome(Get<ITransferMarketService>().LoadTransferMarket(country)).MinBy(listing => listing.value)!;
        var service = Get<INegotiationService>();
        var budget = Get<IBudgetModel>().GetCurrentBudget();

        var talks = Outcome(service.StartNegotiationFromTransferMarket(listing.fieldPlayer, country));
        Outcome(service.SendReleaseFeeOffer(talks, talks.transferValue));
        Outcome(service.AcceptReleaseFee(talks));
        Outcome(service.SendFieldPlayerOffer(talks, talks.Terms));
        Outcome(service.SendFieldPlayerOffer(talks, talks.Terms));
        var signed = Outcome(service.SignFieldPlayerContract(talks, force: false));

        Assert.Equal(NegotiationState.Finished, talks.state);
        Assert.Contains(signed, Squad);
        // Only an upper bound is checked: the fee itself must be gone, and anything else the
        // signing costs may lower the budget further.
        Assert.True(Get<IBudgetModel>().GetCurrentBudget() <= budget - talks.transferValue);
        Game.Restart();
        EnterGameWithBalances();
        Assert.Contains(signed, Squad);
    }

    [Fact]
    public void ATrainingEntersTheHistoryAndACardStaysWithItsYouthPlayer()
    {
        EnterGameWithBalances();
        // Only a training without items will do, and the trainee must both suit its type and be
        // free of injury at this moment.
        var training = Get<ITrainingModel>().CurrentSet!.trainings.First(training => training.items.Count == 0);
        var trainee = Squad.FilterForTraining(training.type).First(player => !player.IsInjured(GameTimer.Now));
        Finish(Get<ITrainingService>().ApplyTraining(training.id, [trainee.id]));
        Assert.True(Get<ITrainingHistoryModel>().HadTrainingRecently(trainee, 0));

        var youths = Get<IModel<AcademyPlayerEntryVO>>();
        var youth = youths.GetAll()[0];
        var card = Get<IModel<AcademyActionVO>>().GetAll().First(card => card.type != YouthActionType.SkillTraining);
        Outcome(Get<IAcademyService>().ApplyAction(youth, card));
        var reload = Get<IAcademyService>().LoadAcademyPlayers();
        // Checked before the outcome of the reload is taken, so starting a load must not empty the
        // list meanwhile.
        Assert.Contains(youth, youths.GetAll());
        Outcome(reload);
        // After the reload the card's action must point at the very entry the model holds, not at
        // an equal copy.
        Assert.Same(youths.GetById(youth.id), youths.GetById(youth.id).action?.targetEntry);
    }
}
