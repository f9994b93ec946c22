/*
 * Decides when the camp offer is visible and turns a click on a camp into a purchase. OnRegister
 * hooks up the renderers and hides the view, then shows an offer that is already in the model;
 * later ones come through TrainingsCampLoadedSignal. A click runs through OnBuy and a confirmation
 * dialog, and only the confirmation dispatches BuyTrainingsCampSignal.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.config;
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.model;
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.model.vo;
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.view.ui.renderer;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.trainingsCamp.view;

/// <summary>Offers the camps while a window is open, and buys one of them at most.</summary>
public sealed class TrainingCampHomeMediator : Mediator<TrainingCampHomeView>
{
    /// <summary>
    /// Set once a purchase is confirmed and not reset in this class. From then on the view reports
    /// itself as not open and OnBuy turns further clicks away.
    /// </summary>
    private bool _trainingscampApplied;

    [Inject] public ITrainingsCampModel TrainingsCampModel { get; set; } = null!;
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public TrainingsCampLoadedSignal TrainingsCampLoadedSignal { get; set; } = null!;
    [Inject] public BuyTrainingsCampSignal BuyTrainingsCampSignal { get; set; } = null!;

    /// <summary>
    /// Worked out anew on each read from the model, the league and the player, so the answer can
    /// change while the view exists.
    /// </summary>
    private bool IsCampOpen =>
        TrainingCampUtil.GetTrainingCampState(TrainingsCampModel.Current, LeagueModel.Current, PlayerModel.MyPlayer) == TrainingCampState.open;

    protected override void OnRegister()
    {
        foreach (var renderer in View.Renderers)
        {
            Listen(renderer.buySignal, OnBuy);
        }

        Listen(TrainingsCampLoadedSignal, OnLoaded);
        View.IsOpen = () => IsCampOpen && !_trainingscampApplied;
        // Hidden first, so that nothing shows if no offer has been loaded. If one was loaded
        // before this mediator registered, its signal has already gone by, and the model is the
        // only way to get it.
        View.SetCamps(null);
        if (TrainingsCampModel.Current is { } offer)
        {
            OnLoaded(offer);
        }
    }

    /// <summary>
    /// Passes a copy, because SetCamps sorts the list it is given and the model's own order should
    /// stay as it is.
    /// </summary>
    private void OnLoaded(TrainingsCampVO offer) => View.SetCamps(IsCampOpen ? [.. offer.trainingsCamps] : null);

    private void OnBuy(TrainingsCampElementRenderer renderer)
    {
        // Turns away a renderer that has not been given a camp, and any click after a confirmed
        // purchase.
        if (renderer.Data is not { } camp || _trainingscampApplied)
        {
            Log.Error("Cannot purchase empty trainings camp");
            return;
        }

        // Shows the larger of the two prices, of which the converter fills only one. With
        // currency1 = 0 and currency2 = 25 the text is "25" followed by the localised currency
        // name.
        var price = camp.currency1 > camp.currency2
            ? CurrencyFormatter.FormatCurrency(camp.currency1)
            : $"{camp.currency2} {VellLocalization.Get("property_player_currency2")}";
        UiMessageFactory.ShowDefaultDecisionMessage(
            VellLocalization.Format("dialog_body_trainings_camp_purchase", TrainingsCampElementRenderer.Title(camp), price),
            VellLocalization.Get("dialog_headline_trainings_camp_purchase"),
            confirmCallback: () =>
            {
                // The flag and the buttons come before the dispatch, so a second purchase is
                // already blocked while the first is being handled.
                _trainingscampApplied = true;
                foreach (var element in View.Renderers)
                {
                    element.applyButton.Interactable = false;
                }

                BuyTrainingsCampSignal.Dispatch(camp);
                View.SetCamps(null);
            },
            cancelCallback: null);
    }
}
