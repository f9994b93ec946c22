/*
 * Runs a scripted match on the client: the snapshot is built from the tutorial script, the
 * constants come from a fixed field, and a goal shot input edits the live match model's timeline
 * in place. The script names players by tags, and the tutorial's prepared tags map those to real
 * player ids for the lineup and the lookup methods. SendInput needs a Calculation on the live
 * match model before it is called, because this class does not produce one and CalculateMatch
 * throws.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.matchCalculation.service.api;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.model.api;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Types.Modules.Deck;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;
using EventCase = Generated.Tallis.Modules.Livematch.Event.DataOneofCase;
using LiveMatchConstants = Generated.Tallis.Modules.Livematch.ConstantsServerModel;
using MatchInput = Generated.Tallis.Modules.Livematch.Input;
using OwnTeam = Generated.Tallis.Modules.Tutorial.OwnTeam;

namespace com.brambleworks.pitchdesk.mvcs.matchCalculation.service.impl;

/// <summary>Answers for a scripted match without the server: its snapshot, its constants and the player's inputs.</summary>
public sealed class TutorialMatchCalculationService : IMatchCalculationService
{
    /// <summary>
    /// GetCurrentConstants hands out this same instance each time, so a change made by one caller
    /// is seen by the next. Fields not set here keep their protobuf defaults.
    /// </summary>
    private readonly LiveMatchConstants _constants = new()
    {
        AssistFactor = 1,
        ChemistryStrengthBonusPerWeight = 1,
        StressStartingHome = 0.6f,
        StressStartingGuest = 0.6f,
        StressSquadDynamicsFactor = new() { SquadDynamicsValue = new() { Max = 1 }, StressReductionValue = new() { Max = 0.5f } },
        MinRounds = 3,
    };

    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public IModel<FormationVO> FormationModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public ITutorialService TutorialService { get; set; } = null!;
    [Inject] public IConversionService ConversionService { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public ISquadDynamicModel SquadDynamicModel { get; set; } = null!;
    [Inject] public ILiveMatchModel LiveMatchModel { get; set; } = null!;

    /// <summary>
    /// Read afresh on each use, so it follows a change of TutorialInstance.
    /// </summary>
    private IDictionary<string, string> PreparedTags => TutorialModel.TutorialInstance.preparedTags;

    /// <summary>
    /// The own club is placed at home and the scripted opponent is the guest. Loading the script
    /// and converting the opponent are both asynchronous, and the own side is built only after both
    /// are done.
    /// </summary>
    public IPromise<MatchSnapshotVO> LoadMatchSnapShot(MatchVO match) =>
        TutorialService.LoadTutorialMatch().Then(script =>
            ConversionService.Convert<ClubSnapshot, MatchSnapshotClubVO>(script.Snapshot.Opponent)
                .Then(opponent => new MatchSnapshotVO
                {
                    id = match.id,
                    updateTimeStamp = GameTimer.Now,
                    match = match,
                    clubHome = MockClubSnapshot(script.Snapshot.OwnTem),
                    clubGuest = opponent,
                }));

    public IPromise<GetMatchStateResult> CalculateMatch(MatchSnapshotVO snapshot) =>
        throw new NotSupportedException("A scripted match has no timeline.");

    public IPromise<LiveMatchConstants> GetCurrentConstants(MatchVO match) =>
        match.IsMockMatch ? Promise.Resolved(_constants) : throw new InvalidOperationException("is not allowed in real match");

    public IPromise<CommitMatchInputResult> SendInput(MatchInput input, MatchVO match, StateLocationVO loc)
    {
        var calculation = LiveMatchModel.Calculation ?? throw new NullReferenceException("calculation was null");
        // Two failures share this throw and IsMockMatch picks the message: a scripted match gets
        // here only through an unknown side, while a real match is refused whatever the side.
        if (input.Side == Side.UnknownSide || !match.IsMockMatch)
        {
            throw new InvalidOperationException(
                match.IsMockMatch ? "cannot process input for unknown side" : "is not allowed in real match");
        }

        var steps = calculation.Timeline[loc.Round].Phases[loc.Phase].Steps;
        // An input type without a case here changes nothing and still resolves with an empty
        // result.
        switch (input.GetInputType())
        {
            case InputType.UnknownInputType:
                throw new InvalidOperationException("encountered None input type");
            case InputType.Ready or InputType.GoalSaveInput or InputType.TacticsInput:
                throw new ArgumentOutOfRangeException(nameof(input), input.DataCase, null);
            case InputType.GoalShotInput:
                // The outcome of a shot lies in the step after it, so the phase must have a step
                // at loc.Step + 1; otherwise the index is out of range.
                Aim(steps[loc.Step], steps[loc.Step + 1], input.GoalShotInput.Location);
                break;
        }

        return Promise.Resolved(new CommitMatchInputResult());
    }

    /// <summary>
    /// An unknown tag comes back unchanged, so a real player id can be passed in as well.
    /// </summary>
    public string GetFpId(string tag) => PreparedTags.TryGetValue(tag, out var id) ? id : tag;

    /// <summary>
    /// Throws only for a blank tag that is not a key in the map. An unknown tag with text in it is
    /// returned as it is, through GetFpId.
    /// </summary>
    public string GetFieldPlayerIdByTag(string tag) =>
        string.IsNullOrWhiteSpace(tag) && !PreparedTags.ContainsKey(tag)
            ? throw new InvalidOperationException("tag was empty")
            : GetFpId(tag);

    /// <summary>
    /// Searches the map backwards, entry by entry. If several tags share an id, the first one found
    /// wins; if none does, the default entry has a null key, tag becomes an empty string and the
    /// result is false.
    /// </summary>
    public bool TryGetTag(string fpId, out string tag)
    {
        tag = PreparedTags.FirstOrDefault(entry => entry.Value == fpId).Key ?? "";
        return tag.Length > 0;
    }

    /// <summary>Names each tagged player after the position and number in the tag, to help with writing a script.</summary>
    public void ReplaceNamesWithTags(IEnumerable<FieldPlayerVO> clubHomeFieldPlayers)
    {
        foreach (var player in clubHomeFieldPlayers)
        {
            // Takes the last two dot-separated parts, so a tag such as "own.striker.9" gives the
            // position "striker" and the number "9", and the name ends in ".9". A tag without a
            // dot leaves the name alone.
            if (TryGetTag(player.id, out var tag) && tag.Split('.') is [.., var position, var number])
            {
                player.lastName =
                    $"{VellLocalization.Get($"property_fieldplayer_position_{position.CamelCaseToUnderScore()}_short")}.{number}";
            }
        }
    }

    public void Dispose()
    {
    }

    // Moves the scripted outcome to the tile that the player picked.
    private static void Aim(Step shot, Step result, int tile)
    {
        // A choice in the shot step wins, whatever its index; the result step is searched only
        // when the shot has none, and there the index must be at least 1.
        var target = Choices(shot).FirstOrDefault()
            ?? Choices(result).FirstOrDefault(choice => choice.Index >= 1)
            ?? throw new NullReferenceException("missing target event");
        // Copied before the loop, because target can be one of the choices that the loop
        // overwrites, and the swap further down still needs the old index.
        var scripted = target.Index;
        if (scripted == tile)
        {
            return;
        }

        // Choices with an index below 1 keep their value.
        foreach (var choice in Choices(shot).Concat(Choices(result)).Where(choice => choice.Index >= 1))
        {
            choice.Index = tile;
        }

        // Swapping keeps the scripted result: with scripted 5 and tile 2, entry 2 takes what entry
        // 5 held and the other way round, so the picked tile gives what the script planned. Both
        // numbers index GoalTiles directly and must lie within it.
        foreach (var tiles in result.Events.FilterEvents(EventCase.GoalShotPattern).Select(ev => ev.GoalShotPattern.GoalTiles))
        {
            (tiles[scripted], tiles[tile]) = (tiles[tile], tiles[scripted]);
        }

        static IEnumerable<GoalShotTileChosenEvent> Choices(Step step) =>
            step.Events.FilterEvents(EventCase.GoalTileChosen).Select(ev => ev.GoalTileChosen);
    }

    private MatchSnapshotClubVO MockClubSnapshot(OwnTeam team)
    {
        var club = ClubModel.MyClub;
        // Clones let the match change its players without changing those in FieldPlayerModel.
        var players = FieldPlayerModel.GetByClubId(club.id).ConvertAll(player => player.Clone());
        var formation = FormationModel.GetRandom() ?? throw new InvalidOperationException("No formation is loaded.");
        // The formation is drawn at random, so a scripted slot is tied to its index and not to a
        // certain position on the field.
        var slots = formation.positions.Select((position, index) =>
            new LineupSlotVO { formationSlot = position, SlotIndex = index, fieldPlayer = PlayerAt(index) });
        // The hand runs up to the highest card index. Cards at 0 and 2 give three entries, with
        // entry 1 looked up from the default value; no cards give -1 + 1 = 0 entries and an empty
        // hand.
        var hand = Enumerable.Range(0, team.Cards.Keys.DefaultIfEmpty(-1).Max() + 1)
            .Select(index => ConfigurationModel.DeckConfig.GetCardById(team.Cards.GetValueOrDefault(index)));
        return new MatchSnapshotClubVO
        {
            club = club,
            squadDynamic = new SquadDynamicVO
            {
                id = club.id,
                totalSquadDynamicsValue = SquadDynamicModel.Current?.totalSquadDynamicsValue ?? 0
            },
            appliedBoosts = [],
            fieldPlayers = players,
            lineup = new LineupVO { isSnapshot = true, club = club, formation = formation, slots = [.. slots] },
            hand = [.. hand],
        };

        // Searches the clones, so the lineup and fieldPlayers share the same objects. The slot
        // stays empty when the script has no entry for the index, its tag is not prepared, or the
        // id is not among the club's players.
        FieldPlayerVO? PlayerAt(int index) =>
            team.Slots.FirstOrDefault(slot => slot.SlotIndex == index) is { } slot
                && PreparedTags.TryGetValue(slot.FieldPlayerTag, out var id)
                ? players.Find(player => player.id.oid == id)
                : null;
    }
}
