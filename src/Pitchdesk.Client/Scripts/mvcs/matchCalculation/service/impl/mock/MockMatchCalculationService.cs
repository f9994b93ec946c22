/*
 * Makes up a whole match on the client. LoadMatchSnapShot copies the own club's players and lineup
 * and invents the other club's around the average strength of the own lineup. CalculateMatch then
 * builds a timeline of fixed steps that follow one another from the match's start time, and keeps
 * it in _calculation. SendInput answers with that same calculation whatever the input, so
 * CalculateMatch has to run first; Dispose drops it.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.api;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.matchCalculation.service.api;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Mvcs;
using LiveMatchConstants = Generated.Tallis.Modules.Livematch.ConstantsServerModel;
using MatchEvent = Generated.Tallis.Modules.Livematch.Event;
using MatchInput = Generated.Tallis.Modules.Livematch.Input;
using ProtoDateTime = Generated.Orvex.Types.DateTime;

namespace com.brambleworks.pitchdesk.mvcs.matchCalculation.service.impl.mock;

/// <summary>Plays without a server: it invents an opponent a little weaker than the own side, and a fixed timeline.</summary>
public sealed class MockMatchCalculationService : IMatchCalculationService
{
    private const int Rounds = 4;
    private const int LineupSize = 11;
    /// <summary>
    /// Lower end of an invented player's strength as a share of the own average: an average of 60
    /// gives 46.2, cut to 46.
    /// </summary>
    private const float WeakestShare = 0.77f;
    private const float StrengthLoss = -5;
    private const long StepLength = 3000;
    private const long BreakLength = 10_000;
    /// <summary>
    /// Eight digits make at most 99,999,999, which fits an int, so int.Parse can't overflow on a
    /// longer seed.
    /// </summary>
    private const int SeedDigits = 8;

    private static readonly MatchSnapshotBoostVO HomeBoost = new(MatchSnapshotBoostOrigin.MatchSnapshot, 0.05f, default);
    private static readonly MatchSnapshotBoostVO GuestBoost = new(MatchSnapshotBoostOrigin.MatchSnapshot, 0.03f, default);
    private static readonly MatchSnapshotBoostVO StadiumBoost = new(MatchSnapshotBoostOrigin.Buildings, 0.05f, default);

    /// <summary>
    /// The order here is the order of the steps in the timeline, and so also of their end times.
    /// </summary>
    private static readonly StepType[] MatchSteps =
    [
        StepType.MatchStart, StepType.KickOff, StepType.CheckMidfield, StepType.ChooseAttackSide, StepType.Counter,
        StepType.GoalShot, StepType.GoalShotResult,
    ];

    private static readonly StepType[] PrepSteps =
    [
        StepType.CheckRandomEvent, StepType.CheckRandomEventResult, StepType.UpdatePlayerValues, StepType.ChooseUserAction,
        StepType.ChooseUserActionResult,
    ];

    /// <summary>
    /// Null until CalculateMatch has run, and again after Dispose.
    /// </summary>
    private Calculation? _calculation;

    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public ILineupModel LineupModel { get; set; } = null!;
    [Inject] public IModel<FormationVO> FormationModel { get; set; } = null!;

    private LineupVO MyLineup => LineupModel.GetLineupByClub(ClubModel.MyClub)!;

    public IPromise<MatchSnapshotVO> LoadMatchSnapShot(MatchVO match) => Promise.Resolved(new MatchSnapshotVO
    {
        id = match.id,
        updateTimeStamp = GameTimer.Now,
        match = match,
        clubHome = CreateClub(match, match.clubHome!),
        clubGuest = CreateClub(match, match.clubGuest!),
    });

    public IPromise<GetMatchStateResult> CalculateMatch(MatchSnapshotVO snapshot)
    {
        // Shared by all rounds and moved on by End. A match phase takes 7 × 3000 = 21,000 ms and a
        // prep phase 4 × 3000 + 10,000 = 22,000 ms, so each round adds 43,000 ms.
        var time = snapshot.match.startTime;
        _calculation = new Calculation { MatchId = snapshot.match.id };
        for (var round = 0; round < Rounds; round++)
        {
            // Rounds 0 and 2 belong to the home side, 1 and 3 to the guest, in both of their
            // phases.
            var side = round % 2 == 0 ? Side.Home : Side.Guest;
            _calculation.Timeline.Add(
                new Round
                {
                    Phases = { CreatePhase(PhaseType.Match, MatchSteps, side), CreatePhase(
                    PhaseType.Prep, PrepSteps, side) }
                });
        }

        return Promise.Resolved(new GetMatchStateResult { Calculation = _calculation, Constants = new() });

        Phase CreatePhase(PhaseType type, StepType[] steps, Side side) => new()
        {
            Type = type,
            Steps = { steps.Select(
                step => new Step { Type = step, Side = side, DtEnd = End(step), Events = { EventsOf(step, snapshot) } }) },
        };

        // Changes time as it answers, so it must be called once for each step and in timeline
        // order; an extra call would push back the steps that follow.
        ProtoDateTime End(StepType step) =>
            ProtoDateTime.FromMsTimestamp(time += step == StepType.ChooseUserAction ? BreakLength : StepLength);
    }

    public IPromise<CommitMatchInputResult> SendInput(MatchInput input, MatchVO match, StateLocationVO loc) =>
        Promise.Resolved(new CommitMatchInputResult { Calculation = _calculation });

    public IPromise<LiveMatchConstants> GetCurrentConstants(MatchVO match) => throw new NotSupportedException("Needs the server.");

    public void Dispose() => _calculation = null;

    /// <summary>
    /// The same events come back in each round, so a lineup player is sent -5 four times, -20 in
    /// all. Both clubs need at least two field players, because the injury and the red card go to
    /// the one at index 1.
    /// </summary>
    private static IEnumerable<MatchEvent> EventsOf(StepType step, MatchSnapshotVO snapshot) => step switch
    {
        StepType.GoalShot => [new() { Goal = new() { Points = 1 } }],
        StepType.CheckRandomEvent =>
        [
            new() { Injury = new() { FpId = snapshot.clubGuest.fieldPlayers[1].id } },
            new() { RedCard = new() { FpId = snapshot.clubHome.fieldPlayers[1].id } },
        ],
        StepType.UpdatePlayerValues => PlayersOf(snapshot.clubGuest.lineup).Concat(PlayersOf(snapshot.clubHome.lineup))
            .Select(player => new MatchEvent { StrengthChange = new() { FpId = player.id, Delta = StrengthLoss } }),
        _ => [],
    };

    /// <summary>
    /// OfType drops the nulls of empty slots.
    /// </summary>
    private static IEnumerable<FieldPlayerVO> PlayersOf(LineupVO lineup) =>
        lineup.slots.Select(slot => slot.fieldPlayer).OfType<FieldPlayerVO>();

    /// <summary>
    /// The own club gets cloned players, and its lineup copy is made with those clones. For an
    /// invented club there is no squad beyond the lineup, so fieldPlayers is read back from the
    /// slots.
    /// </summary>
    private MatchSnapshotClubVO CreateClub(MatchVO match, ClubVO club)
    {
        var isMine = club == ClubModel.MyClub;
        var players = isMine ? FieldPlayerModel.GetByClubId(club.id).ConvertAll(player => player.Clone()) : null;
        var lineup = isMine ? MyLineup.Clone(false, players) : InventLineup(match, club);
        return new MatchSnapshotClubVO
        {
            club = club,
            lineup = lineup,
            fieldPlayers = players ?? [.. PlayersOf(lineup)],
            squadDynamic = new SquadDynamicVO { id = club.id },
            appliedBoosts = club == match.clubHome ? [HomeBoost, StadiumBoost] : [GuestBoost],
        };
    }

    private LineupVO InventLineup(MatchVO match, ClubVO club)
    {
        // Written to the club object that the match holds, so the name shows there too.
        club.name = "Opponent";
        // Divides by eleven even when slots are empty, which lowers the average: ten players of 66
        // give 660 / 11 = 60.
        var average = PlayersOf(MyLineup).Sum(player => player.strength) / LineupSize;
        // The seed comes from the match and club ids, so loading the same match again repeats the
        // same sequence of draws.
        var random = new Random(int.Parse(string.Concat($"{match.id.GetSeed() ^ club.id.GetSeed()}".TakeLast(SeedDigits))));
        var formation = FormationModel.GetRandom(random)!;
        var slots = formation.CreateSlots();
        foreach (var slot in slots)
        {
            slot.fieldPlayer = InventPlayer(slot, club, (int)(average * WeakestShare), (int)average, random);
        }

        return new()
        {
            id = "Opponent Lineup Id",
            updateTimeStamp = GameTimer.Now,
            isSnapshot = true,
            club = club,
            formation = formation,
            slots = slots
        };
    }

    private FieldPlayerVO InventPlayer(LineupSlotVO slot, ClubVO club, int weakest, int strongest, Random random)
    {
        var country = ClubModel.MyClub.player?.location.country;
        // Keeps the range valid, since Random.Next throws when the lower bound is above the upper
        // one. An average of 0 gives bounds 30 and 40, so strengths of 30 to 39; an average of 60
        // gives 46 to 59, as the upper bound is left out.
        var lowest = weakest < 1 ? 30 : weakest;
        var strength = random.Next(lowest, strongest < lowest ? lowest + 10 : strongest);
        // The draws below run in the order written and share one Random, so adding or moving one
        // changes the later values for the same seed.
        return new FieldPlayerVO
        {
            id = $"OpponentFP{slot.SlotIndex}",
            updateTimeStamp = GameTimer.Now,
            strength = strength,
            potential = random.Next(strength, strength + 10),
            firstName = RandomNameProvider.GetRandomFirstName(country, random),
            lastName = RandomNameProvider.GetRandomLastName(country, random),
            age = random.Next(18, 25),
            maxAge = random.Next(30, 32),
            freshnes = random.Next(6, 9),
            form = random.Next(6, 9),
            moral = random.Next(6, 9),
            player = club.player,
            club = club,
            position = slot.formationSlot.FieldPosition,
            bestPosition = slot.formationSlot.FieldPosition,
            PresentationData = new() { Custom = new() { AssetName = "Star101" } },
        };
    }
}
