/*
 * Checks the ranking screen from two sides. Tests that need the whole board call Open, which maps
 * RankingContext, records load requests, builds the board and launches; they then dispatch signals
 * as the server's answers would and read rows, pinned row and note by object name. The tab, past
 * season and trophy renderers are tested alone, by setting Data on a spawned component. The id
 * "me" ties club, player and board entry together as one's own, so it has to stay the same in all
 * three.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.impl;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.leaderboard.config;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.api;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.impl;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using com.brambleworks.pitchdesk.mvcs.leaderboard.view;
using com.brambleworks.pitchdesk.mvcs.leaderboard.view.renderer;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.impl;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using LeaderboardConstants = Generated.Tallis.Modules.Leaderboard.ConstantsServerModel;

namespace Pitchdesk.Client.Tests.Competitions;

/// <summary>The ranking's board, own row, tab and requirement note, fed by their mediators.</summary>
public sealed class RankingScreenTests : EngineTest
{
    private readonly RankingContext _context = new();
    /// <summary>
    /// Filled by the listener that Open adds, in the order of the requests; WithMyEntry tells
    /// whether the own row was asked for too.
    /// </summary>
    private readonly List<(LeaderboardTypes Kind, bool WithMyEntry)> _loads = [];
    private SceneObject _board = null!;

    public RankingScreenTests()
    {
        VellLocalization.AddLanguage("En", new Dictionary<string, string> { ["leaderboard_requirement"] = "From league {0}" });
    }

    private LeaderBoardView Rows => _board.GetComponentInChildren<LeaderBoardView>()!;

    private string MyRow(string part) => _board.FindDescendant("MyEntry")!.FindDescendant(part)!.GetComponent<Label>()!.Text;

    [Fact]
    public void The_first_request_loads_the_board_with_the_own_row_and_shows_at_most_100_rows_with_the_own_club_as_it_knows_itself()
    {
        Open();
        Assert.Equal([(LeaderboardTypes.location, true)], _loads);

        // 140 entries exceed the limit of 100 rows, and the second one carries the own user id.
        var board = Board(140, mine: 1);
        // The board brings an outdated name for the own club; the row has to show the name from
        // the club model instead.
        board.entries[1].clubName = "Old name";
        _context.Get<LeaderBoardUpdatedSignal>().Dispatch(board);
        RunFrames(3);

        Assert.Equal(100, Rows.Rows.Count);
        Assert.Equal("Own FC", Rows.Rows[1].clubName);
        Assert.Equal((false, true), (Highlighted(0), Highlighted(1)));
        // Scores are kept in tenths: the entry at index 1 has 120 - 1 = 119, which reads as 11.9.
        Assert.Equal("11.9", Cell(1, "Points"));

        // Another kind of board is not this list's.
        _context.Get<LeaderBoardUpdatedSignal>().Dispatch(new LeaderBoardVO { boardType = LeaderboardTypes.global });
        RunFrames(3);
        Assert.Equal(100, Rows.Rows.Count);
    }

    [Fact]
    public void A_pushed_own_row_reloads_the_board_once_without_the_own_row_and_shows_in_the_pinned_row()
    {
        Open();
        // Drops the request made by the opening itself, so that the list holds just what the
        // updates cause.
        _loads.Clear();
        var updated = _context.Get<MyLeaderBoardEntryUpdatedSignal>();

        // Index 6 means rank 7. The two updates differ in their flag, and together they may cause
        // one request, which leaves out the own row because that has just arrived.
        updated.Dispatch(Entry(6, "me"), true);
        updated.Dispatch(Entry(6, "me"), false);
        RunFrames(3);

        Assert.Equal([(LeaderboardTypes.location, false)], _loads);
        Assert.Equal(("7", "Own FC"), (MyRow("Rank"), MyRow("Club")));
    }

    [Fact]
    public void The_pinned_row_shows_the_club_until_it_is_ranked_and_keeps_its_last_row_when_an_update_has_none()
    {
        Open();
        // Before any entry comes in, the club model supplies the club and manager names while the
        // rank stays blank.
        Assert.Equal(("", "Own FC", "Ann"), (MyRow("Rank"), MyRow("Club"), MyRow("Manager")));

        var updated = _context.Get<MyLeaderBoardEntryUpdatedSignal>();
        updated.Dispatch(Entry(2, "me"), false);
        // An update without an entry must not wipe the row: rank 3, from index 2, stays.
        updated.Dispatch(null, false);
        RunFrames(2);
        Assert.Equal("3", MyRow("Rank"));
    }

    /// <summary>
    /// A higher step is a lower league, so with a minimum of 3 the note shows at step 5 and is gone
    /// at 3 and 2. Step 0 counts as below the minimum too. A minimum of 0 turns the note off for
    /// everybody.
    /// </summary>
    [Theory]
    [InlineData(3, 5, true, true)]
    [InlineData(3, 0, true, true)]
    [InlineData(3, 2, false, true)]
    [InlineData(3, 3, false, true)]
    [InlineData(0, 5, false, false)]
    [InlineData(0, 0, false, false)]
    public void The_requirement_note_shows_only_to_clubs_below_the_lowest_ranked_league(int min, int step, bool note, bool label)
    {
        // Configuration and step go in before Open, since the note is worked out from them on
        // launch.
        _context.Configuration.LeaderboardConfiguration = new LeaderboardConstants { MinLeagueStepToEnterLeaderboards = min };
        _context.Clubs.MyClub.leagueStep = step;
        Open();

        var requirement = _board.FindDescendant("Requirement")!;
        // ActiveSelf is an object's own flag and ignores its parents, so the label may be on while
        // the note around it is off.
        Assert.Equal((note, label), (requirement.ActiveSelf, requirement.FindDescendant("Note")!.ActiveSelf));
        // The text is compared in the hidden cases as well, so it must be filled in whether or not
        // the note shows.
        Assert.Equal(min > 0 ? $"From league {min}" : "From league 0", requirement.FindDescendant("Note")!.GetComponent<Label>()!.Text);
    }

    /// <summary>
    /// Rank 0 means unranked and reads as a dash. The points 1234 are in tenths and read 123.4, but
    /// the global tab gives a dash and 0 whatever the club has.
    /// </summary>
    [Theory]
    [InlineData(LeaderboardTypes.location, 0, "-", "123.4")]
    [InlineData(LeaderboardTypes.location, 16, "16", "123.4")]
    [InlineData(LeaderboardTypes.country, 0, "-", "123.4")]
    [InlineData(LeaderboardTypes.global, 16, "-", "0")]
    public void A_tab_gives_the_clubs_place_on_its_board_and_its_points_as_the_rows_read_them(
        LeaderboardTypes kind, long rank, string place, string points)
    {
        // The label for the change in rank is expected to stay empty.
        var (rankLabel, pointsLabel, change) = (Text(), Text(), Text());
        var tab = Spawn(new LeaderBoardTabRenderer { boardType = kind, currentRankLabel = rankLabel, scoreLabel = pointsLabel, rankChangeLabel = change });
        var club = new ClubVO { averageLeagueRankPoints = 1234 };
        (club.currentLeaderBoardRanks.location, club.currentLeaderBoardRanks.country) = (rank, rank);

        tab.Data = club;
        Assert.Equal((place, points, ""), (rankLabel.Text, pointsLabel.Text, change.Text));
        tab.Data = null;
        Assert.Equal(("", ""), (rankLabel.Text, pointsLabel.Text));
    }

    [Fact]
    public void Past_seasons_read_in_points_with_one_decimal_and_missing_ones_as_nought()
    {
        Label[] labels = [Text(), Text(), Text()];
        var seasons = Spawn(new LeaderBoardLastNSeasonPointsRenderer { scores = labels });

        // Two seasons for three labels: 125 tenths read 12.5, 80 read 8.0, and the label left over
        // reads 0.0.
        seasons.Data = new LeaderBoardEntryVO { scoreHistory = [125, 80] };
        Assert.Equal(["12.5", "8.0", "0.0"], labels.Select(label => label.Text));
        seasons.Data = null;
        Assert.All(labels, label => Assert.Equal("0.0", label.Text));
    }

    [Fact]
    public void Trophies_show_as_many_as_the_width_has_room_for()
    {
        // A trophy is 40 wide, yet a width of 200 is to hold four and not five, so the gap between
        // them counts too.
        var trophy = new Template("Trophy", () => Kit.Area("Cup").Size(40, 40));
        var area = Kit.Area("Trophies").Size(4 * 50, 40).With(new LeaderBoardTrophyRenderer { trophy = trophy }, out var trophies);
        Kit.Root("Root", area).AttachTo(null);
        trophies.Data = new LeaderBoardEntryVO { trophyCount = 7 };
        RunFrames(2);
        Assert.Equal(4, trophies.Shown);

        // Widening the area to 400 without new data must lay the trophies out again; there is then
        // room for all seven, and the count sets the limit.
        area.GetComponent<Widget>()!.Width = 8 * 50;
        RunFrames(2);
        Assert.Equal(7, trophies.Shown);

        // An entry without trophies clears the display at once, with no frame in between.
        trophies.Data = new LeaderBoardEntryVO();
        Assert.Equal(0, trophies.Shown);
    }

    private static Label Text() => Spawn(new Label(Typography.Body.Style));

    /// <summary>
    /// Rows are found by the entry type's name and their index from 0; the child "Own" is the
    /// highlight.
    /// </summary>
    private bool Highlighted(int row) => _board.FindDescendant($"LeaderBoardEntryVO_{row}")!.FindChild("Own")!.ActiveSelf;

    private string Cell(int row, string part) =>
        _board.FindDescendant($"LeaderBoardEntryVO_{row}")!.FindDescendant(part)!.GetComponent<Label>()!.Text;

    /// <summary>
    /// To be called once a test has its configuration and club ready. The listener is added before
    /// the launch so that the first load request is caught.
    /// </summary>
    private void Open()
    {
        SceneObject.Create("Screen").AddComponent<ContextView>().MapContext(_context);
        _context.Get<LoadLeaderBoardSignal>().AddListener((kind, withMyEntry) => _loads.Add((kind, withMyEntry)));
        _board = LeaderboardScreen.Board(out _).Size(3000, 1600);
        Kit.Root("Root", _board).AttachTo(_context.ContextView.SceneObject);
        _context.Launch();
        RunFrames(3);
    }

    /// <summary>
    /// Gives the entry at index mine the user id "me" and the others one of their own, such as
    /// "club0".
    /// </summary>
    private static LeaderBoardVO Board(int rows, int mine) => new()
    {
        boardType = LeaderboardTypes.location,
        entries = [.. Enumerable.Range(0, rows).Select(index => Entry(index, index == mine ? "me" : $"club{index}"))],
    };

    /// <summary>
    /// Rank and score follow from the index: 0 gives rank 1 with 120 tenths, 6 gives rank 7 with
    /// 114.
    /// </summary>
    private static LeaderBoardEntryVO Entry(int index, string userId) =>
        new() { rank = index + 1, userId = userId, clubId = userId, clubName = $"Club {index}", currentScore = 120 - index };

    private sealed class RankingContext : Context
    {
        public ConfigurationModel Configuration { get; } = new();

        /// <summary>
        /// The step of 5 is a default that the test of the requirement note overwrites before
        /// opening.
        /// </summary>
        public ClubModel Clubs { get; } = new()
        {
            MyClub = new ClubVO { id = "me", name = "Own FC", leagueStep = 5, player = new PlayerVO { id = "me", displayName = "Ann" } },
        };

        protected override void MapBindings()
        {
            Local.BindValue<IConfigurationModel>(Configuration);
            Local.BindValue<IClubModel>(Clubs);
            Local.BindValue<IPlayerModel>(new PlayerModel { MyPlayer = new PlayerVO { id = "me" } });
            Local.BindSingleton<ILeaderBoardModel, LeaderBoardModel>();
            Local.BindSingleton<LeaderBoardUpdatedSignal>();
            Local.BindSingleton<LoadLeaderBoardSignal>();
            Local.BindSingleton<PlayerUpdatedSignal>();
            Local.BindSingleton<ClubUpdatedSignal>();
            Local.BindSingleton<MyLeaderBoardEntryUpdatedSignal>();
            Local.BindSingleton<LeaderboardConfigurationUpdatedSignal>();
            Local.BindSingleton<MenuChangeStartedSignal>();
            Mediate<LeaderBoardView, LeaderBoardMediator>();
            Mediate<LeaderBoardTabsView, LeaderBoardTabsMediator>();
            Mediate<LeaderboardRequirementView, LeaderboardRequirementMediator>();
            Mediate<MyLeaderBoardEntryView, MyLeaderBoardEntryMediator>();
        }
    }
}
