/*
 * Links the season summary pop-up to the ranking and to the collecting of its rewards. On
 * registration it binds the match card lookup for the reward slots; with the data it gives the
 * view the known rank and a callback that dispatches the collect signal. It then loads the club's
 * own ranking row and passes a newer rank to the view if the pop-up is still there.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.api;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using com.brambleworks.pitchdesk.mvcs.leaderboard.service.api;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.api;
using com.brambleworks.pitchdesk.mvcs.overlay.view;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.config;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.model.vo;
using Generated.Tallis.Modules.Deck;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.seasonSummary.view;

/// <summary>Opens the summary with the club's place in the ranking, and collects it when its last page is closed.</summary>
public sealed class SeasonSummaryOverlayMediator : OverlayMediator<SeasonSummaryVO, SeasonSummaryOverlayView>
{
    [Inject] public CollectSeasonSummaryRewardsSignal CollectSeasonSummaryRewardsSignal { get; set; } = null!;
    [Inject] public ILeaderBoardModel LeaderBoardModel { get; set; } = null!;
    [Inject] public ILeaderBoardService LeaderBoardService { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IInventoryItemModel ItemModel { get; set; } = null!;

    /// <summary>
    /// Read by the ranking answer, which can arrive after the pop-up is gone.
    /// </summary>
    private bool _removed;

    /// <summary>
    /// A missing row gives 0, which the view shows as #0.
    /// </summary>
    public static int GetMyRank(LeaderBoardEntryVO? row) => (int)(row?.rank ?? 0);

    public Card? GetCard(InventoryItemVO? item) => InventoryItemCardRenderer.FindMatchCard(ConfigurationModel.DeckConfig, item);

    protected override void OnRegister()
    {
        // A card reward is drawn as its match card, whose face shows the card's own item.
        MatchCardLookup.Bind(View.InjectionBinder, GetCard, ItemModel);
        // View.Init injects the slots only if the binder exists by then, so the lookup is bound
        // before the base registration.
        base.OnRegister();
        WhenRemoved(() => _removed = true);
    }

    protected override void SetData(IOverlayParameter<SeasonSummaryVO>? parameter)
    {
        // Init comes before the data because it makes the league page the active one; run later,
        // it would undo the view's switch to the cup page for a summary without a league.
        View.Init(GetMyRank(LeaderBoardModel.MyLeaderBoardEntry), () =>
        {
            // The parameter is read when the callback runs, so the summary collected is the one
            // the view holds then.
            if (View.Parameter?.OverlayDataVO is { } summary)
            {
                CollectSeasonSummaryRewardsSignal.Dispatch(summary);
            }
        });
        base.SetData(parameter);

        // Only the ranking screen loads the own row, so the pop-up asks for it unless the ranking was opened first.
        if (parameter is not null)
        {
            LeaderBoardService.LoadMyLeaderboardEntry(LeaderboardTypes.location)
                .Then(row =>
                {
                    // An empty answer keeps the row already known. The model is updated even after
                    // removal; just the view is left alone.
                    LeaderBoardModel.MyLeaderBoardEntry = row ?? LeaderBoardModel.MyLeaderBoardEntry;
                    if (!_removed)
                    {
                        View.SetLeaderboardRank(GetMyRank(LeaderBoardModel.MyLeaderBoardEntry));
                    }
                })
                .Catch(error => Log.Warning($"The club's place in the ranking could not be loaded: {error.Message}"))
                .Done();
        }
    }
}
