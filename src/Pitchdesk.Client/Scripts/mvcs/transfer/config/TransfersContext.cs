/*
 * Sets up the transfers screen and decides from the opening data what it lists. Launch registers
 * OnData with the bootstrap's ContextDataReciever. OnData then picks the view type through Show
 * and either dispatches LoadTransfersSignal for a country or hands over a ready list of players by
 * signal. The view type is kept in two places, the bootstrap and the negotiation validator
 * factory, and Show sets both together.
 */
using com.brambleworks.pitchdesk.mvcs.ads.controller;
using com.brambleworks.pitchdesk.mvcs.clubBusinessCard.model;
using com.brambleworks.pitchdesk.mvcs.clubBusinessCard.view;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view;
using com.brambleworks.pitchdesk.mvcs.game.config;
using com.brambleworks.pitchdesk.mvcs.game.controller;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.negotiation.config;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.validator;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer.view;
using com.brambleworks.pitchdesk.mvcs.transferScouting.config;
using com.brambleworks.pitchdesk.mvcs.transferScouting.controller;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using static com.brambleworks.pitchdesk.mvcs.transfer.TransfersBootstrap;

namespace com.brambleworks.pitchdesk.mvcs.transfer.config;

/// <summary>The transfers screen: one country's market, a search, or another club's squad, by the data it is opened with.</summary>
public sealed class TransfersContext : MenuContext
{
    /// <summary>
    /// Set in Launch. Without a bootstrap, or without a ContextDataReciever on it, no callback is
    /// registered, so OnData is not called; that is why Show can use this without a null check.
    /// </summary>
    public TransfersBootstrap? bootStrap { get; private set; }

    public override void Launch()
    {
        base.Launch();
        // Dispatched before the callback is registered, and so before OnData can ask for a list.
        Get<LoadMyNegotiationsSignal>().Dispatch();
        bootStrap = Get<TransfersBootstrap>();
        bootStrap?.GetComponent<ContextDataReciever>()?.SetDataCallback(OnData);
    }

    protected override void BindModels()
    {
        // Binds the bootstrap only if the context view carries one; Launch allows for its absence
        // in turn.
        if (Get<ContextView>().GetComponent<TransfersBootstrap>() is { } bootstrap)
        {
            Local.BindValue(bootstrap);
        }
    }

    protected override void BindSignals()
    {
        // Singletons, so that the signals OnData gets and dispatches are the same instances that
        // others in this context listen to.
        Local.BindSingleton<CustomFieldPlayerListRecievedSignal>();
        Local.BindSingleton<ScoutedTransferFieldPlayerUpdatedSignal>();
        Local.BindSingleton<PreSelectFieldPlayerSignal>();
        Local.BindSingleton<ScoutTransferFieldPlayerSignal>();
        Local.BindSingleton<FinishScoutTransferFieldPlayerSignal>();
        Local.BindSingleton<ScoutTransferFieldPlayerCompletedSignal>();
        Local.BindSingleton<CloseSlideOutProfileSignal>();
        Local.BindSingleton<LoadTransfersSignal>();
    }

    protected override void BindMediators()
    {
        base.BindMediators();
        Mediate<FieldPlayerListView, TransferListMediator>();
        Mediate<FieldPlayerProfileView, TransferFieldPlayerDetailMediator>();
        Mediate<ClubBusinessCardLinkView, ClubBusinessCardLinkMediator>();
        Mediate<FieldPlayerSkillSlotsView, TransferFieldPlayerSkillSlotsMediator>();
        Mediate<FieldPlayerProfileSlideOutView, FieldPlayerProfileSlideOutMediator>();
        Mediate<FieldPlayerStrengthBonusListView, FieldPlayerStrengthBonusListMediator>();
    }

    protected override void BindCommands()
    {
        Commands.Bind<LoadMyNegotiationsSignal>().To<GetMyNegotiationsCommand>();
        Commands.Bind<LoadTransfersSignal>().To<LoadTransferMarketCommand>();
        Commands.Bind<ScoutTransferFieldPlayerSignal>().To<ScoutTransferFieldPlayerCommand>();
        // In sequence, so the command that finishes the scouting comes after the one that shows
        // the rewarded video and does not run beside it.
        Commands.Bind<FinishScoutTransferFieldPlayerSignal>()
            .To<ShowRewardedVideoCommand>()
            .To<FinishScoutTransferFieldPlayerCommand>()
            .InSequence();
    }

    /// <summary>
    /// Takes a country, a list of players or a foreign squad target. In each of these cases Show
    /// comes before the dispatch, so listeners already find the right view type when their data
    /// arrives.
    /// </summary>
    private void OnData(object? data)
    {
        // Opened without data, the screen falls back to the first country available today, which
        // then passes through the switch below like data handed in. If no country is available,
        // nothing is dispatched and the view type stays as it was.
        if (data is null)
        {
            Log.Warning("ContextData in TransferContext is null: will fallback to default country");
            var open = TransferUtil.GetAvailableCountries(Get<IConfigurationModel>().TransferProperties, GameTimer.Today);
            if (open.Length == 0)
            {
                Log.Error("could not find a fallback country");
                return;
            }

            data = open[0];
        }

        var lists = Get<CustomFieldPlayerListRecievedSignal>();
        switch (data)
        {
            case string country:
                Show(ViewType.TransferList);
                Get<LoadTransfersSignal>().Dispatch(country);
                break;
            case List<FieldPlayerVO> players:
                Show(ViewType.Search, VellLocalization.Get("headline_screen_search"));
                lists.Dispatch(players);
                break;
            // Matches only a target that names a club; one whose targetClub is null ends up in the
            // default case.
            case ForeignSquadTargetVO { targetClub: { } club } target:
                Show(ViewType.ForeignSquad, VellLocalization.Format("headline_foreign_squad_template", club.name));
                // A club that is not in the squad model is treated as having an empty squad, so an
                // empty list is shown and not an error.
                var squad = Get<ISquadModel>().GetById(club.id)?.fieldPlayers ?? [];
                var wanted = target.targetFieldPlayerId is { } id ? squad.Find(player => player.id == id) : null;
                // Three outcomes: no player id means no selection and no message, an id found in
                // the squad is selected below, and an id that is not found brings the message that
                // the player has signed elsewhere. The squad is listed in all three.
                if (target.targetFieldPlayerId is not null && wanted is null)
                {
                    UiMessageFactory.ShowDefaultInfoMessage(
                        VellLocalization.Get("toast_message_player_signed_by_another_club"), VellLocalization.Get("toast_transfer_headline"));
                }

                // Dispatches a copy, so a listener that sorts or filters the list leaves the squad
                // in the model alone. The selection has to follow the list, since it refers to a
                // row that must exist by then.
                lists.Dispatch([.. squad]);
                if (wanted is not null)
                {
                    Get<PreSelectFieldPlayerSignal>().Dispatch(wanted);
                }

                break;
            default:
                // Null tells the listeners that there are no players to show for this data. Show
                // is not called, so the view type and headline remain unchanged.
                lists.Dispatch(null);
                break;
        }
    }

    /// <summary>
    /// A null headline leaves the current one in place, as for a country's market. A given one is
    /// put in capitals independently of the device's language.
    /// </summary>
    private void Show(ViewType type, string? headline = null)
    {
        bootStrap!.viewType = type;
        Get<INegotiationValidatorFactory>().viewType = type;
        if (headline is not null)
        {
            Get<ScreenHeadlineChangedSignal>().Dispatch(headline.ToUpperInvariant(), false);
        }
    }
}
