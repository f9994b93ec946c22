/*
 * Checks what the season summary pop-up says and when it reports the summary as collected. Summary
 * builds the data and Open instantiates the overlay, passes it the rank and a callback that counts
 * collections, and hands over the data. Closing a page plays an effect first; after some seconds
 * the pop-up either moves from the league page to the cup page or collects, so the tests run game
 * time between OnClose and their checks. The verdict and the cup phase are static methods and are
 * tested without an overlay.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.deck.view.ui.renderer;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.model.vo;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.view;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Competition;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using Card = Generated.Tallis.Modules.Deck.Card;
using DeckConstants = Generated.Tallis.Modules.Deck.ConstantsServerModel;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace Pitchdesk.Client.Tests.Competitions;

/// <summary>The pages of the season summary, their texts, effects and the moment the summary is collected.</summary>
public sealed class SeasonSummaryOverlayTests : EngineTest
{
    /// <summary>
    /// Counts the callbacks of all the views a test opens. The test framework makes a new instance
    /// for each test, so it starts at 0.
    /// </summary>
    private int _collected;

    /// <summary>
    /// The rally card has two names on purpose: "Rally" appears on a match card and "Rally card" in
    /// a plain item text, so the text reveals which way a reward was drawn.
    /// </summary>
    public SeasonSummaryOverlayTests() =>
        VellLocalization.AddLanguage("En", new Dictionary<string, string>
        {
            ["tournament_phase_winner"] = "Winner",
            ["tournament_result_winner"] = "Won it",
            ["rally_name"] = "Rally",
            ["inventory_item_rally_name"] = "Rally card",
            ["inventory_item_ghost_name"] = "Ghost card",
        });

    /// <summary>
    /// A change of step goes first: -1 is a promotion and 1 a demotion. Otherwise the place
    /// decides, more strictly in the top league: fourth is merely ok at step 1, while sixth is
    /// still good at step 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, "master_first_league")]
    [InlineData(1, 2, 0, "good")]
    [InlineData(1, 4, 0, "ok")]
    [InlineData(1, 9, 1, "demotion")]
    [InlineData(3, 6, 0, "good")]
    [InlineData(3, 7, 0, "ok")]
    [InlineData(3, 8, 0, "ok")]
    [InlineData(3, 9, 0, "bad")]
    [InlineData(3, 1, -1, "promotion")]
    public void A_league_season_is_summed_up_by_its_place_and_step(int step, int rank, int stepChange, string verdict) =>
        Assert.Equal($"overlay_season_summary_league_{verdict}", SeasonSummaryOverlayView.VerdictKey(step, rank, stepChange));

    /// <summary>
    /// The phase is matched regardless of case, rank 1 in the final makes a winner, and an unknown
    /// phase gives none.
    /// </summary>
    [Theory]
    [InlineData("final2", 1, TournamentPhase.winner)]
    [InlineData("FINAL2", 2, TournamentPhase.final2)]
    [InlineData("final8", 2, TournamentPhase.final8)]
    [InlineData("quarters", 2, TournamentPhase.none)]
    public void A_cup_result_names_the_phase_reached(string phase, int rank, TournamentPhase reached) =>
        Assert.Equal(reached, SeasonSummaryOverlayView.PhaseOf(new CupSummary { Type = CupType.PlayOffs1, Phase = phase, Rank = rank }));

    [Fact]
    public void The_league_page_gives_way_to_the_cup_page_and_only_closing_that_collects()
    {
        var view = Open(Summary(withLeague: true, withCup: true), rank: 0);
        // Two different ranks are on show: 0 is the one passed to Init, while "1st" comes from the
        // league summary.
        Assert.Equal("#0", Label(view, "RankingPlace/Ranking"));
        Assert.Equal(("1st", false), (Label(view, "LeaguePage/Rank"), view.leagueTrophyContainer.ActiveSelf));

        view.OnClose();
        // The league reward is 500 of currency2, so that effect plays; the close button is hidden
        // meanwhile and returns with the cup page.
        Assert.True(view.currency2FX.ActiveSelf && !view.currency1FX.ActiveSelf);
        Assert.False(view.closeButton!.SceneObject.ActiveSelf);
        RunSeconds(3.2f);
        Assert.Equal((SeasonSummaryOverlayView.Mode.Cup, 0), (view.CurrentMode, _collected));
        Assert.True(view.cupContainer.ActiveSelf && view.closeButton.SceneObject.ActiveSelf && !view.currency2FX.ActiveSelf);
        Assert.Equal(("Winner", "Won it", true), (Label(view, "CupPage/Phase"), Label(view, "CupPage/Result"), view.cupIcon.SceneObject.ActiveSelf));

        view.OnClose();
        // The cup reward is empty, which calls for the generic effect. Collecting has to wait for
        // it: not yet after 2.5 seconds, but done after 3.5.
        Assert.True(view.genericFX.ActiveSelf);
        RunSeconds(2.5f);
        Assert.Equal(0, _collected);
        RunSeconds(1);
        Assert.Equal(1, _collected);
    }

    [Fact]
    public void Without_a_cup_closing_the_league_page_collects_and_without_a_league_the_pop_up_opens_on_the_cup()
    {
        var leagueOnly = Open(Summary(withLeague: true, withCup: false), rank: 14);
        Assert.Equal("#14", Label(leagueOnly, "RankingPlace/Ranking"));
        leagueOnly.OnClose();
        RunSeconds(3.2f);
        // With no cup to show, the mode stays on the league and the callback runs instead.
        Assert.Equal((SeasonSummaryOverlayView.Mode.League, 1), (leagueOnly.CurrentMode, _collected));

        var cupOnly = Open(Summary(withLeague: false, withCup: true), rank: 0);
        Assert.Equal(SeasonSummaryOverlayView.Mode.Cup, cupOnly.CurrentMode);
        Assert.True(cupOnly.cupContainer.ActiveSelf && !cupOnly.leagueContainer.ActiveSelf);
        Assert.Equal("Winner", Label(cupOnly, "CupPage/Phase"));
    }

    [Fact]
    public void A_card_reward_is_drawn_as_its_match_card_and_a_card_that_the_deck_lacks_stays_text()
    {
        // The deck knows just the rally card, so the ghost card finds no match and falls back to
        // its item text.
        var deck = new DeckConstants { Cards = { new Card { Id = "rally" } } };
        var summary = Summary(withLeague: true, withCup: false);
        summary.leagueRewards = [Cards("rally", 2), Cards("ghost", 1), new RewardVO { currency1 = 3 }];
        var view = Open(summary, rank: 0, slots =>
        {
            slots.BindValue<InventoryItemCardRenderer.MatchCardProvider>(item => InventoryItemCardRenderer.FindMatchCard(deck, item));
            slots.BindValue<GetItemByCard>(card => new InventoryItemVO { id = new ObjectId(card.Id), type = ItemType.MatchCard });
        });

        // The reward slots follow the order of leagueRewards: rally, ghost, then currency.
        var (drawn, missing) = (view.leagueRewards[0], view.leagueRewards[1]);
        Assert.Equal((true, false), (drawn.FindDescendant("MatchCard")!.ActiveSelf, drawn.FindDescendant("Items")!.ActiveSelf));
        // Two equal items are drawn as one card with the count 2.
        Assert.Equal(("Rally", "2", true), (Label(drawn.FindDescendant("Face")!), Label(drawn.FindDescendant("Count")!), drawn.FindDescendant("Count")!.ActiveSelf));
        Assert.Equal((false, true), (missing.FindDescendant("MatchCard")!.ActiveSelf, missing.FindDescendant("Items")!.ActiveSelf));
        Assert.Equal("Ghost card", missing.FindDescendant("Items")!.FindDescendant("Item")!.GetComponent<Label>()!.Text);
        Assert.False(view.leagueRewards[2].FindDescendant("MatchCard")!.ActiveSelf);

        // A null item gives null and logs an exception instead of throwing one.
        Assert.Null(InventoryItemCardRenderer.FindMatchCard(deck, null));
        Assert.Contains("cannot get card for null item", Assert.Single(TakeLogged(LogLevel.Exception)).ToString());
    }

    private static RewardVO Cards(string id, int count) =>
        new() { itemRewards = [.. Enumerable.Repeat(new InventoryItemVO { id = new ObjectId(id), type = ItemType.MatchCard }, count)] };

    /// <summary>
    /// Looks at inactive parts too, because the text of a hidden count or face may be wanted.
    /// </summary>
    private static string Label(SceneObject part) => part.GetComponentInChildren<Label>(includeInactive: true)!.Text;

    /// <summary>
    /// Tries the exact path first and, if that leads to no label, searches the whole view for the
    /// last segment: "CupPage/Phase" then looks for "Phase".
    /// </summary>
    private static string Label(SeasonSummaryOverlayView view, string path) => view.SceneObject.FindChild(path)?.GetComponent<Label>()?.Text
        ?? view.SceneObject.FindDescendant(path.Split('/')[^1])!.GetComponent<Label>()!.Text;

    /// <summary>
    /// The order matters: bindings go in first, then rank and callback, and the data last, so that
    /// everything is in place when the pages are filled.
    /// </summary>
    private SeasonSummaryOverlayView Open(SeasonSummaryVO summary, int rank, Action<IInjectionBinder>? bindSlots = null)
    {
        var overlay = Resources.Find<Template>("Prefabs/Overlays/SeasonSummaryOverlay")!.Instantiate();
        var view = overlay.GetComponentInChildren<SeasonSummaryOverlayView>()!;
        bindSlots?.Invoke(view.InjectionBinder);
        view.Init(rank, () => _collected++);
        view.Parameter = new SeasonSummaryOverlayParameter { OverlayDataVO = summary };
        RunFrames(2);
        return view;
    }

    /// <summary>
    /// Without a league its summary is null, but without a cup there is still a cup summary, of
    /// unknown type and with an empty phase; the view has to treat that as no cup.
    /// </summary>
    private static SeasonSummaryVO Summary(bool withLeague, bool withCup) => new()
    {
        leagueSummary = withLeague ? new LeagueSummary { Step = 6, Rank = 1, StepChange = -1, LeagueId = "l1" } : null,
        cupSummary = new CupSummary { Type = withCup ? CupType.PlayOffs3 : CupType.UnknownCupType, Phase = withCup ? "final2" : "", Rank = 1 },
        leagueRewards = [new RewardVO { currency2 = 500 }],
        cupRewards = withCup ? [new RewardVO()] : null,
    };
}
