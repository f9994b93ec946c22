/*
 * Fills the player list of the transfers screen and supplies the values that its rows have
 * injected. OnRegister first puts the row bindings in place, then shows the listings the model
 * already holds, and only then starts listening for changes. Market updates and custom lists both
 * end in SetData, which picks the columns and the order; the other signals redraw, select or
 * remove within the list on show. Once a custom list arrives, the market's updates no longer reach
 * the view.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.util;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.api;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.validator;
using com.brambleworks.pitchdesk.mvcs.transfer.config;
using com.brambleworks.pitchdesk.mvcs.transfer.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer.model.vo;
using com.brambleworks.pitchdesk.mvcs.transferScouting.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using static com.brambleworks.pitchdesk.mvcs.transfer.TransfersBootstrap;

namespace com.brambleworks.pitchdesk.mvcs.transfer.view;

/// <summary>The transfers screen's list: a market, a search or a squad, with what its cells need to know about a listing.</summary>
public sealed class TransferListMediator : AbstractFieldPlayerListMediator
{
    public const string MarketColumns = "TransferContext";
    public const string SquadColumns = "ForeignSquadContext";
    public const string SearchColumns = "SearchContext";

    /// <summary>
    /// Created on the first market fill and passed to GetFieldPlayers again on each later one;
    /// custom lists do not go through it.
    /// </summary>
    private List<FieldPlayerVO>? _fieldPlayers;

    [Inject] public TransfersUpdatedSignal TransfersUpdatedSignal { get; set; } = null!;
    [Inject] public SelectFieldPlayerSignal SelectFieldPlayerSignal { get; set; } = null!;
    [Inject] public CustomFieldPlayerListRecievedSignal CustomListRecievedSignal { get; set; } = null!;
    [Inject] public ITransferModel TransferModel { get; set; } = null!;
    [Inject] public RemoveJoinedFieldPlayerSignal RemoveJoinedFieldPlayerSignal { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public PreSelectFieldPlayerSignal PreSelectFieldPlayerSignal { get; set; } = null!;
    [Inject] public ScoutedTransferFieldPlayerUpdatedSignal ScoutedTransferFieldPlayerUpdatedSignal { get; set; } = null!;
    [Inject] public ScoutTransferFieldPlayerCompletedSignal ScoutTransferFieldPlayerCompletedSignal { get; set; } = null!;
    /// <summary>
    /// May be absent. The list then gets the market columns, and IsInSameLeague does not treat it
    /// as a foreign squad.
    /// </summary>
    [Inject(Optional = true)] public TransfersBootstrap? Bootstrap { get; set; }
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public INegotiationModel NegotiationModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public INegotiationValidatorFactory ValidatorFactory { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        // These bindings go in before the first fill below, because the rows it draws take their
        // providers and validator from this binder.
        var rows = View.InjectionBinder;
        rows.BindValue<FieldPlayerFromSameLeagueRenderer.IsFromSameLeague>(IsInSameLeague);
        rows.BindValue<TransferListingProvider>(ResolveTransferListing);

        // Rows are checked quietly, by every check that the talks will make, so that a player whom talks would refuse
        // shows the lock, and its reason, before his scouting is paid for.
        rows.BindValue<INegotiationValidator>(ValidatorFactory.GetSilentValidator(directPurchase: false));
        rows.BindValue<Func<FieldPlayerVO, bool>>(_ => false);
        rows.BindValue(ConfigurationModel);
        rows.BindStandardProviders(ConfigurationModel);
        // Shows what the model already holds; without this call the list would stay unfilled until
        // the next signal.
        OnTransfersUpdated(TransferModel.Transfers, true);

        Listen(TransfersUpdatedSignal, OnTransfersUpdated);
        // Selection is forwarded only when the view is a FieldPlayerListView, the type whose
        // FieldPlayerSelected signal is used here.
        if (View is FieldPlayerListView list)
        {
            Listen(list.FieldPlayerSelected, SelectFieldPlayerSignal.Dispatch);
        }

        Listen(CustomListRecievedSignal, OnCustomListReceived);
        Listen(FieldPlayerUpdatedSignal, _ => Redraw());
        Listen(RemoveJoinedFieldPlayerSignal, OnRemoveJoinedFieldPlayer);
        Listen(PreSelectFieldPlayerSignal, PreSelectPlayer);
        Listen(ScoutedTransferFieldPlayerUpdatedSignal, Redraw);
        Listen(ScoutTransferFieldPlayerCompletedSignal, Redraw);
    }

    protected override void OnConsumeItem(InventoryItemInstanceVO itemInstance, FieldPlayerVO fieldPlayer) =>
        Log.Error("called unsupported consume item in transfer list");

    /// <summary>
    /// A full reload replaces the rows whatever is on show. Any other update fills only a list that
    /// is null or empty: with 20 rows on show it returns early, with none it goes on to SetData.
    /// </summary>
    private void OnTransfersUpdated(List<TransferListingVO> listings, bool fullReload)
    {
        if (!fullReload && View.Data is { Count: > 0 })
        {
            return;
        }

        _fieldPlayers ??= [];
        SetData(listings.GetFieldPlayers(_fieldPlayers));
    }

    private void OnCustomListReceived(List<FieldPlayerVO>? players)
    {
        // From here on a market update, even a full reload, must not overwrite the custom list.
        // Within this class only OnRegister adds the listener.
        TransfersUpdatedSignal.RemoveListener(OnTransfersUpdated);
        // A null result is shown as an empty list.
        SetData(players ?? []);
    }

    private void SetData(List<FieldPlayerVO> players)
    {
        // The names passed here must match the column sets built in TransfersTemplates. A missing
        // bootstrap, like any view type not listed, falls through to the market columns.
        View.SetConfiguration(Bootstrap?.viewType switch
        {
            ViewType.Search => SearchColumns,
            ViewType.ForeignSquad => SquadColumns,
            _ => MarketColumns,
        });
        var tutorial = TutorialModel.TutorialInstance;
        // When the tutorial's sorting returns null, the players keep the order in which they came.
        View.Data = players.PreSortListForTutorial(tutorial.currentStep, tutorial.preparedTags) ?? players;
    }

    /// <summary>
    /// Draws the same data again. A scouting report changes what cells such as age or potential
    /// show without changing which players are listed, so no new data is set. Before the first fill
    /// there is nothing to draw.
    /// </summary>
    private void Redraw()
    {
        if (View.Data is not null)
        {
            View.list.RenderList();
        }
    }

    private void PreSelectPlayer(FieldPlayerVO player)
    {
        if (View.Data is not null)
        {
            View.list.Select(player);
        }
    }

    private void OnRemoveJoinedFieldPlayer(FieldPlayerVO player)
    {
        // The player is taken out of the very list the view holds, which is then set again so that
        // columns and tutorial order are applied afresh. Removing a player who is not in it
        // changes nothing, but the list is still set.
        if (View.Data is { } players)
        {
            players.Remove(player);
            SetData(players);
        }
    }

    /// <summary>
    /// Rows call this through the TransferListingProvider bound in OnRegister, so each call asks
    /// the model anew and a redraw picks up the current listing.
    /// </summary>
    private TransferListingVO? ResolveTransferListing(FieldPlayerVO? player) =>
        player is null ? null : TransferModel.GetTransferListing(player);

    /// <summary>
    /// True only when every condition holds, the cheap exclusions coming first. Mock data, a
    /// foreign squad, no current league or clubs, a player without a club and a club marked isNpc
    /// all give false before the league's clubs are searched.
    /// </summary>
    private bool IsInSameLeague(FieldPlayerVO player) =>
        !TutorialModel.MockDataMode
        && Bootstrap?.viewType != ViewType.ForeignSquad
        && LeagueModel.Current is { clubs: { } clubs }
        && player.club is { isNpc: false } club
        && clubs.Contains(club);
}
