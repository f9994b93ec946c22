/*
 * Follows a newly founded club through the tutorial: the script the server prepares, the chain of
 * mandatory lessons, their rewards, and the real season that waits until they are over. The
 * constructor founds the club, which the lessons require, on a server that does not name new clubs
 * itself. Script and Chain ask the server for the lessons, Progress shows what it has recorded,
 * and Finish reports a sequence as done. PreparedTags joins the two sides by mapping the tags used
 * in the script to the ids of actual players and clubs.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Building;
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Tutorial;
using BuildingModel = Generated.Tallis.Modules.Building.ModelType;
using ClientRequestType = Generated.Tallis.Modules.Tutorial.ClientRequestType;
using ClubRequest = Generated.Tallis.Modules.Club.ClientRequestType;
using CompetitionModel = Generated.Tallis.Modules.Competition.ModelType;
using GameCode = Generated.Tallis.Errors.Code;
using LineupProtocol = Generated.Tallis.Modules.Lineup;
using ModelType = Generated.Tallis.Modules.Tutorial.ModelType;
using SetupClubRequest = Generated.Tallis.Modules.Club.SetupClubRequest;

namespace Pitchdesk.LocalServer.Tests;

public sealed class TutorialScriptTests : FootballTest
{
    // The lessons begin once the wizard has founded the club.
    public TutorialScriptTests()
        : base(new TestServer(namesNewClubs: false)) =>
        Client.Send(ModuleType.Club, ClubRequest.SetupClub, new SetupClubRequest { Name = "Quay Town" });

    /// <summary>
    /// Fetched again at each access, so a check after Finish sees the new state and not an earlier
    /// copy.
    /// </summary>
    private TutorialServerModel Progress => Client.Model<TutorialServerModel>(ModuleType.Tutorial, ModelType.Tutorial);

    /// <summary>
    /// Each read sends a request to prepare the tutorial, and so does each read of Chain. The tests
    /// rely on the sequences keeping their names between reads.
    /// </summary>
    private Configuration Script => Client.Send<PrepareTutorialInstanceResult>(
        ModuleType.Tutorial, ClientRequestType.PrepareTutorialInstance, new PrepareTutorialInstanceRequest()).Conf;

    /// <summary>
    /// Keeps the script's own order, in which the tests finish the sequences.
    /// </summary>
    private List<Sequence> Chain => [.. Script.Sequences.Where(sequence => sequence.MockDataMode)];

    [Fact]
    public void A_founded_club_is_led_through_a_chain_whose_lessons_name_its_own_players()
    {
        var lineup = Client.Model<LineupProtocol.LineupServerModel>(ModuleType.Lineup, LineupProtocol.ModelType.Lineup);

        Assert.False(Progress.MandatorySectionFinished);
        Assert.Empty(Progress.Sequences);
        // The lessons' match names its players by tag. Each tag of the own team must lead to a
        // player who stands in the club's real line-up, and a tag that was never prepared fails at
        // the lookup.
        Assert.All(Script.Match.Snapshot.OwnTem.Slots, slot => Assert.Contains(Progress.PreparedTags[slot.FieldPlayerTag], lineup.Slots.Select(entry => entry.FieldPlayerId)));
        Assert.Contains(Progress.PreparedTags[TutorialModule.LineupFillTag], Squad.Select(player => player.Id));

        // The player to treat with an item is a worn-out starter, neither the keeper nor the striker to put in.
        var treated = Script.Sequences.SelectMany(sequence => sequence.Tutorials).SelectMany(tutorial => tutorial.Steps)
            .Select(step => step.Observer?.Configuration?.ApplyBoostPlayer).OfType<string>().Where(tag => tag.Length > 0).ToList();
        // Assert.All passes on an empty list, so without this line a script with no treatment at
        // all would go unnoticed.
        Assert.NotEmpty(treated);
        Assert.All(treated, tag =>
        {
            var id = Progress.PreparedTags[tag];
            // Skip(1) leaves out the first slot, which is the keeper's.
            Assert.Contains(id, lineup.Slots.Skip(1).Select(entry => entry.FieldPlayerId));
            Assert.NotEqual(Progress.PreparedTags[TutorialModule.LineupFillTag], id);
            Assert.Equal(TutorialModule.TiredFreshness, Squad.Single(player => player.Id == id).Freshness);
        });

        // The club of the first league match is named for the lessons' own league, by who plays at home.
        var first = NextMatch;
        // The tag depends on the side the opponent plays on: if this club is at home the other is
        // the guest, otherwise it is the host.
        var (tag, opponent) = first.Home.Club.Id == Me ? (TutorialModule.FirstGuestTag, first.Guest) : (TutorialModule.FirstHostTag, first.Home);
        Assert.Equal(opponent.Club.Id, Progress.PreparedTags[tag]);

        // Linked one to the next, every sequence of the chain is mock, manual and reported; its last names none.
        var names = Chain.Select(sequence => sequence.Name).ToList();
        // Shifts the names by one to get the expected links: for sequences A, B and C these are B,
        // C and then nothing.
        Assert.Equal(names.Skip(1).Append(""), Chain.Select(sequence => sequence.NextSequence));
        Assert.All(Chain, sequence => Assert.Equal(("Manual", false), (sequence.StartMode, sequence.OnDemand)));
    }

    private CityServerModel.Types.Instance Stadium => Client.Model<CityServerModel>(ModuleType.Building, BuildingModel.City)
        .Instances.Single(instance => instance.Building.Type == BuildingType.Matches);

    [Fact]
    public void Finishing_the_chain_pays_once_and_ends_the_mandatory_part()
    {
        var budget = Budget;
        // Read before any lesson is finished, because the chain starts this upgrade and its cost
        // has to come off the final budget.
        var upgrade = Server.Call<City, long>(city => city.SiteOf(Me, BuildingType.Matches).NextLevel!.UpgradeCosts.Amount);
        // Sequences without a finish, and rewards that are not currency, count as zero.
        var rewarded = Chain.Sum(sequence => sequence.OnFinish?.Rewards.Sum(reward => reward.Currency?.Amount ?? 0) ?? 0);
        Assert.True(rewarded > 0);

        foreach (var sequence in Chain)
        {
            // Checked before each sequence, the last included, so the mandatory part may end only
            // with the final one.
            Assert.False(Progress.MandatorySectionFinished);
            Finish(sequence.Name);
            // Reporting the same sequence a second time is accepted but must change nothing. The
            // sums below count each reward, the upgrade and the treatment once, so a repeated
            // effect would show there.
            Finish(sequence.Name);
        }

        Assert.True(Progress.MandatorySectionFinished);
        Assert.All(Chain, sequence => Assert.True(Progress.Sequences[sequence.Name].Finished));

        // The item a lesson used on its copy of a tired player is used on the real one, once: an ice bath's 6 on top of 2.
        var treated = Progress.PreparedTags[Chain.SelectMany(sequence => sequence.Tutorials).SelectMany(tutorial => tutorial.Steps)
            .Select(step => step.Observer?.Configuration?.ApplyBoostPlayer).OfType<string>().First(tag => tag.Length > 0)];
        Assert.Equal(TutorialModule.TiredFreshness + 6, Squad.Single(player => player.Id == treated).Freshness);
        // Rewards come in and the stadium upgrade goes out: with 500 to start with, 300 in rewards
        // and an upgrade of 200, the club would end at 600.
        Assert.Equal(budget + rewarded - upgrade, Budget);
        Assert.Equal(GameCode.NotFound, Client.Refused(ModuleType.Tutorial, ClientRequestType.FinishSequence, new FinishSequenceRequest { SequenceName = "nonsense" }));
    }

    // The lessons play a league of their own: the real season waits for them, however long they take, and then begins as
    // a season begins at a founding, the cup's rounds moving with its match days.
    [Theory]
    [InlineData(10)]
    [InlineData(95)]
    public void The_season_begins_when_the_lessons_end_and_the_stadium_upgrade_that_they_started_is_built(int minutes)
    {
        var (league, cup) = (League, Cup);
        // The gap between the season's earliest match and the start of the cup, taken before the
        // dates move, so that it can be compared with the gap afterwards.
        var cupLead = cup.DtStart.ToMoment() - league.Matches.Min(match => match.DtStart.ToMoment());
        Server.Advance(TimeSpan.FromMinutes(minutes));
        Assert.DoesNotContain(League.Matches, match => match.Calculated);

        // No building work is under way yet, so the end date found after the chain must come from
        // the lessons.
        Assert.Null(Stadium.DtEnd);
        Chain.ForEach(sequence => Finish(sequence.Name));

        var first = NextMatch;
        Assert.Equal((0, Server.Clock.Now.AddMinutes(30)), (first.MatchDay, first.DtStart.ToMoment()));
        // The cup keeps its distance from the first match only to within an hour, because its
        // matches stay on full hours, as the next check shows, while the league starts 30 minutes
        // after whatever moment the lessons end.
        Assert.InRange(Cup.DtStart.ToMoment() - (first.DtStart.ToMoment() + cupLead), TimeSpan.FromHours(-1), TimeSpan.FromHours(1));
        Assert.All(Cup.Matches, match => Assert.Equal(0, match.DtStart.ToMoment().UtcTicks % TimeSpan.TicksPerHour));
        Assert.True(Stadium.DtEnd.ToMoment() > Server.Clock.Now);

        // One minute before kick-off nothing may have been played. The next match then brings
        // results for the whole first match day and none for the second.
        Server.Advance(TimeSpan.FromMinutes(29));
        Assert.DoesNotContain(League.Matches, match => match.Calculated);
        var played = PlayNextMatch();
        Assert.Equal(first.Id, played.Id);
        Assert.All(League.Matches.Where(match => match.MatchDay == 0), match => Assert.True(match.Calculated));
        Assert.DoesNotContain(League.Matches, match => match.MatchDay == 1 && match.Calculated);
    }

    private CupServerModel Cup => Client.Model<CupServerModel>(ModuleType.Competition, CompetitionModel.Cup);

    [Fact]
    public void The_players_to_buy_and_to_sell_are_made_for_the_lesson_alone_and_the_same_when_asked_again()
    {
        // The ids are kept in order before anything is prepared, for the comparison at the end.
        var squad = Squad.Select(player => player.Id).ToList();
        var lessons = Chain.Where(sequence => sequence.Preparations.Any(entry => entry.BuyFieldPlayer is not null || entry.SellFieldPlayer is not null)).ToList();
        Assert.Equal(2, lessons.Count);

        foreach (var lesson in lessons)
        {
            // Asked twice on purpose: the second answer must hold an equal player under the same
            // tag, not a newly drawn one.
            var first = Prepare(lesson.Name);
            var again = Prepare(lesson.Name);
            var (tag, player) = Assert.Single(first.Data);
            Assert.Equal(player.FieldPlayer, again.Data[tag].FieldPlayer);
            Assert.Equal(player.FieldPlayer.Id, Progress.PreparedTags[tag]);
            var preparation = lesson.Preparations.Single();
            // The player to sell belongs to this club and the one to buy does not, so his club
            // tells which kind of lesson this is.
            Assert.Equal(preparation.SellFieldPlayer is not null, player.FieldPlayer.ClubDesc.Id == Me);
            // Takes the description of whichever of the two is set, and the player made from it
            // must be best in the position it asks for.
            Assert.Equal((preparation.SellFieldPlayer ?? preparation.BuyFieldPlayer).Desc.Generated.Position, player.FieldPlayer.BestPosition);
        }

        // The lesson's market and sale are the client's own: the real squad has neither player.
        Assert.Equal(squad, Squad.Select(player => player.Id));
    }

    private PrepareSequenceResult Prepare(string name) => Client.Send<PrepareSequenceResult>(
        ModuleType.Tutorial, ClientRequestType.PrepareSequence, new PrepareSequenceRequest { SequenceName = name });

    private void Finish(string name) =>
        Client.Send(ModuleType.Tutorial, ClientRequestType.FinishSequence, new FinishSequenceRequest { SequenceName = name });
}
