/*
 * Checks the trophy cabinet's four shelves and the bars of past leaderboard places by running
 * their views and mediators in an engine scene. The constructor loads the texts; Open then maps a
 * CabinetContext, builds the screen below its view and launches it. A test that reads shelves or
 * dispatches signals has to call Open first. It then changes a model, dispatches the matching
 * signal and reads labels and active flags from the scene objects. The remaining tests need no
 * context, as they work on one spawned component or on the picture resources.
 */
using com.brambleworks.pitchdesk.mvcs.leaderboard.config;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.api;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.impl;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.impl;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.mvcs.trophy.config;
using com.brambleworks.pitchdesk.mvcs.trophy.model.api;
using com.brambleworks.pitchdesk.mvcs.trophy.model.impl;
using com.brambleworks.pitchdesk.mvcs.trophy.model.vo;
using com.brambleworks.pitchdesk.mvcs.trophy.view;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Competition;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Tests.Competitions;

/// <summary>The cabinet's shelves and the chart of past places, fed by their mediators.</summary>
public sealed class TrophyCabinetTests : EngineTest
{
    private readonly CabinetContext _context = new();
    /// <summary>
    /// Null until Open has run, so Shelf and Captions work only after it.
    /// </summary>
    private SceneObject _cabinet = null!;

    public TrophyCabinetTests()
    {
        // The league template takes the step and then the rank: League(2, 1) becomes "Champions of
        // league 2, place 1".
        VellLocalization.AddLanguage("En", new Dictionary<string, string>
        {
            ["trophy_type_league"] = "League title",
            ["trophy_type_league_template"] = "Champions of league {0}, place {1}",
            ["trophy_type_play_offs1"] = "Crown Cup",
            ["trophy_type_play_offs2"] = "Challenge Shield",
            ["trophy_type_play_offs3"] = "Pioneers' Plate",
            ["trophy_shelf_empty_league"] = "No title",
            ["trophy_shelf_empty_play_offs1"] = "No crown",
            ["trophy_shelf_empty_play_offs2"] = "No shield",
            ["trophy_shelf_empty_play_offs3"] = "No plate",
        });
    }

    [Fact]
    public void Each_shelf_shows_the_best_trophy_of_its_own_kind_and_how_many_equal_ones_the_club_holds()
    {
        Open();
        Assert.Equal(["No title", "No crown", "No shield", "No plate"], Captions());
        Assert.True(Shelf("League").FindDescendant("Empty")!.ActiveSelf);

        // Step 2 beats step 5, so the league shelf shows step 2 and counts its three equal
        // trophies; the fourth league trophy adds nothing to the count.
        _context.Trophies.Add([League(2, 1), League(2, 1), League(2, 1), League(5, 1), Cup(CupType.PlayOffs1), Cup(CupType.PlayOffs3)]);
        // No frame runs between this dispatch and the checks, so the shelves have to change within
        // the dispatch itself.
        _context.Get<TrophiesUpdatedSignal>().Dispatch();

        Assert.Equal(["Champions of league 2, place 1", "Crown Cup", "No shield", "Pioneers' Plate"], Captions());
        Assert.Equal(("3", false), (Text(Shelf("League"), "Count"), Shelf("League").FindDescendant("Empty")!.ActiveSelf));
        Assert.Equal("1", Text(Shelf("PlayOffs1"), "Count"));
        // A shelf with no trophy hides its count instead of showing a zero.
        Assert.False(Shelf("PlayOffs2").FindDescendant("Count")!.ActiveSelf);
    }

    [Fact]
    public void A_cup_filter_takes_only_trophies_of_its_cup()
    {
        // The expected flags follow the order of the trophies below: a league title, another cup
        // and null all fail, and only the filter's own cup passes.
        var filter = Spawn(new TrophyCabinetCupTypeFilter { tournamentType = CupType.PlayOffs2 });
        Assert.Equal(
            [false, false, true, false],
            new TrophyBaseVO?[] { League(1, 1), Cup(CupType.PlayOffs1), Cup(CupType.PlayOffs2), null }.Select(filter.IsValid));
    }

    [Fact]
    public void A_shelf_without_a_trophy_or_a_text_for_none_keeps_the_caption_that_it_woke_with()
    {
        // The label starts without a text, so "League title" can only come from the renderer's
        // category. Nothing set on the renderer names a text for an empty shelf, so "No title"
        // must not appear although the language has it.
        var caption = Spawn(new Label(Typography.Body.Style));
        var shelf = caption.SceneObject.AddComponent(new TrophyCabinetItemRenderer
        {
            TrophyTextureRenderer = Spawn(new Picture()).SceneObject.AddComponent(new TrophyTextureRenderer()),
            categoryLabel = caption,
            category = TrophyCategory.league,
            amountRenderer = Spawn(new AmountRenderer { amountLabel = Spawn(new Label(Typography.Body.Style)) }),
        });
        RunFrames();

        shelf.Render(null, 0);
        Assert.Equal("League title", caption.Text);
    }

    /// <summary>
    /// The fill depends on the place: from 0.3 at place 9 each better place adds 0.0875, so place 5
    /// gives 0.3 + 4 * 0.0875 = 0.65 and place 2 gives 0.3 + 7 * 0.0875 = 0.9125. A first place
    /// among one fills only 0.15.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 2, 9 }, 10, new[] { 0.65f, 0.9125f, 0.3f })]
    [InlineData(new[] { 1 }, 1, new[] { 0.15f })]
    public void Past_places_fill_their_bars_from_the_best_to_the_worst(int[] places, int count, float[] values)
    {
        Open();
        // The ids run s9, s8, s7, so the seasons fall along the list, and the bars are expected in
        // that same order.
        _context.Get<ILeaderBoardModel>().SetLeaderBoardHistory(
            LeaderboardTypes.location, [.. places.Select((rank, season) => new LeaderBoardRankVO { rank = rank, count = count, seasonId = $"s{9 - season}" })]);
        _context.Get<LeaderBoardHistoryUpdatedSignal>().Dispatch(LeaderboardTypes.location);

        var view = _cabinet.GetComponentInChildren<LeaderBoardRankHistoryView>()!;
        // Bars without a season stay in view.ranks but are inactive, so they are left out before
        // the comparison.
        var shown = view.ranks.Where(bar => bar.SceneObject.ActiveSelf).ToList();
        Assert.Equal(values, shown.Select(bar => bar.Value), new Tolerance());
        Assert.Equal(places.Select(place => $"{place}"), shown.Select(bar => bar.SceneObject.GetComponentInChildren<Label>()!.Text));
        Assert.False(view.noRankHistoryLabel.ActiveSelf);

        // A rank of 0 counts as no place: the history has one entry, yet no bar shows and the
        // label for an empty history does.
        _context.Get<ILeaderBoardModel>().SetLeaderBoardHistory(LeaderboardTypes.location, [new LeaderBoardRankVO { rank = 0, count = 3 }]);
        _context.Get<LeaderBoardHistoryUpdatedSignal>().Dispatch(LeaderboardTypes.location);
        Assert.True(view.noRankHistoryLabel.ActiveSelf && view.ranks.All(bar => !bar.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Every_title_that_the_server_awards_has_its_picture()
    {
        TrophyBaseVO[] awarded =
        [
            .. Enumerable.Range(1, 6).Select(step => League(step, 1)),
            .. new[] { CupType.PlayOffs1, CupType.PlayOffs2, CupType.PlayOffs3 }.Select(Cup),
        ];
        Assert.All(awarded, trophy => Assert.NotNull(Resources.Find<Texture>(string.Format(TrophyTextureRenderer.trophyPath, trophy.ShortCode))));
        // Step 7 has no picture, which also proves that Find answers null for an unknown path, so
        // the check above can fail.
        Assert.Null(Resources.Find<Texture>(string.Format(TrophyTextureRenderer.trophyPath, League(7, 1).ShortCode)));
    }

    private List<string> Captions() => [.. new[] { "League", "PlayOffs1", "PlayOffs2", "PlayOffs3" }.Select(name => Text(Shelf(name), "Category"))];

    private SceneObject Shelf(string name) => _cabinet.FindDescendant(name)!;

    /// <summary>
    /// Searches inactive objects too, because a part may be hidden while its text is read.
    /// </summary>
    private static string Text(SceneObject shelf, string part) => shelf.FindDescendant(part)!.GetComponentInChildren<Label>(includeInactive: true)!.Text;

    private static LeagueTrophyVO League(int step, int rank) => new() { playerId = "me", leagueStep = step, rank = rank };

    private static TournamentTrophyVO Cup(CupType type) => new() { playerId = "me", tournamentType = type, phase = TournamentPhase.final2 };

    /// <summary>
    /// The order matters: the screen is attached below the context's view, which MapContext has to
    /// supply first, and the frames after Launch let the views settle before a test reads them.
    /// </summary>
    private void Open()
    {
        SceneObject.Create("Screen").AddComponent<ContextView>().MapContext(_context);
        _cabinet = Kit.Root("Root", Kit.Columns(Gap.None, TrophyScreen.Cabinet(), TrophyScreen.RankHistory()).Fill()).AttachTo(_context.ContextView.SceneObject);
        _context.Launch();
        RunFrames(2);
    }

    private sealed class Tolerance : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 1e-4f;

        /// <summary>
        /// Values that count as equal must share a hash code, and with a tolerance only a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }

    private sealed class CabinetContext : Context
    {
        /// <summary>
        /// The very instance that is bound as ITrophyModel, so trophies added by a test are what
        /// the mediator reads.
        /// </summary>
        public TrophyModel Trophies { get; } = new();

        protected override void MapBindings()
        {
            Local.BindValue<ITrophyModel>(Trophies);
            // The id matches the playerId that League and Cup give their trophies.
            Local.BindValue<IPlayerModel>(new PlayerModel { MyPlayer = new PlayerVO { id = "me" } });
            Local.BindSingleton<ILeaderBoardModel, LeaderBoardModel>();
            Local.BindSingleton<TrophiesUpdatedSignal>();
            Local.BindSingleton<LeaderBoardHistoryUpdatedSignal>();
            Mediate<TrophyCabinetView, TrophyCabinetMediator>();
            Mediate<LeaderBoardRankHistoryView, LeaderBoardRankHistoryMediator>();
        }
    }
}
