/*
 * Keeps the period's action cards and the reroll offer in step with the model. Show is the one
 * path to the view: it runs at registration, when either signal reports new data, and when a
 * reroll fails. A click travels from the view's reRollSignal through RequestReRoll, which prices
 * it and dispatches ReRollSignal. The view has locked both buttons by then, so a later Show has to
 * unlock them.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using Generated.Tallis.Modules.Currency;
using mvcs.academy.config;
using mvcs.academy.model;
using mvcs.academy.model.api;
using Pitchdesk.Mvcs;

namespace mvcs.academy.view;

/// <summary>Shows the period's cards, and offers a reroll for coins or a video until one of them has been played.</summary>
public sealed class ActionListMediator : Mediator<ActionListView>
{
    [Inject] public IModel<AcademyActionVO> ActionModel { get; set; } = null!;
    [Inject] public IAcademyModel AcademyModel { get; set; } = null!;
    [Inject] public AcademyListUpdatedSignal AcademyListUpdatedSignal { get; set; } = null!;
    [Inject] public AcademyActionsUpdatedSignal AcademyActionsUpdatedSignal { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public ReRollSignal ReRollSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Show(ActionModel.GetAll(), isReRoll: false);
        Listen(AcademyListUpdatedSignal, _ => Show(ActionModel.GetAll(), isReRoll: false));
        Listen(AcademyActionsUpdatedSignal, Show);
        Listen(View.reRollSignal, RequestReRoll);
    }

    public static AdPricingVO PricingOf(bool withCoins) => withCoins
        ? new AdPricingVO { currency = CurrencyType.Coins, videoCount = 0 }
        : new AdPricingVO { currency = CurrencyType.None, videoCount = 1 };

    private void Show(List<AcademyActionVO> actions, bool isReRoll)
    {
        if (isReRoll)
        {
            // The turn must start before Data is set: it makes the cards hold back their new face
            // until the animation ends.
            View.ReRoll();
        }

        View.Data = [.. actions];
        var cost = ConfigurationModel.DraftConfiguration.Youth.Reroll?.Cost ?? new Costs { Currency = CurrencyType.Coins };
        // One card with a targetEntry is enough to withdraw the offer; an empty list leaves it
        // open, since TrueForAll is true for no elements.
        View.SetReRollEnabled(actions.TrueForAll(action => action.targetEntry is null), cost);
    }

    private void RequestReRoll(bool withCoins)
    {
        var pricing = PricingOf(withCoins);
        if (withCoins && ConfigurationModel.DraftConfiguration.Youth.Reroll?.Cost is { } cost)
        {
            // Only a coin reroll with a configured cost gets an amount; a video reroll keeps the
            // one video from PricingOf.
            pricing.amount = cost.Amount;
        }

        // A video that is broken off ends the reroll before it asks, and the offer stands again.
        ReRollSignal.Dispatch(new AdPricingActionInvocation(AdPricingAction.rerollPerks, pricing)
        {
            failedCallback = _ => Show(ActionModel.GetAll(), isReRoll: false),
        });
    }
}
