/*
 * Builds its answers in memory and returns them as promises that are already resolved. Squads are
 * made anew on each call, so two loads of one club yield different player objects, alike except
 * for id and position. Releasing, using an item and levelling up change nothing. The two methods
 * that can't be imitated throw at the call itself, not through a rejected promise.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.service.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Inventory;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Types;
using Pitchdesk.Mvcs;
using SquadConstants = Generated.Tallis.Modules.Squad.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.service.impl.mock;

/// <summary>Squads of identical players, for running without a server.</summary>
public sealed class MockFieldPlayerService : IFieldPlayerService
{
    private const int SquadSize = 25;

    [Inject] public IClubModel ClubModel { get; set; } = null!;

    public IPromise<SquadConstants> LoadConstants()
    {
        // Maps the name of each position except None to 2; the same entries then fill both
        // competition tables below. Levels gets no entries here, so with these constants
        // FieldPlayerModel.GetLevelProgress returns 0 for a new player at level 0.
        var maxCompetition = Enum.GetValues<FieldPosition>().Except([FieldPosition.None]).ToDictionary(position => $"{position}", _ => 2);
        double[] potentials = [0, 54, 62, 76, 82, 90];
        return Promise.Resolved(new SquadConstants
        {
            FieldplayerBalancing = new FieldPlayerBalancing
            {
                WrongPositionDebuff = 0.3f,
                TopTalentPotential = 80,
                TopTalentMaxAge = 24,
                StrongStrength = 80,
                MaxContractDuration = 5,
                PotentialStars = { potentials.Select(potential => new PotentialStar { Potential = potential }) },
                StrongFieldplayerMaxCompetition = { maxCompetition },
                TopTalentMaxCompetition = { maxCompetition },
            },
        });
    }

    public IPromise<List<FieldPlayerVO>> LoadFieldPlayers(ClubVO club) => Promise.Resolved(Squad(club));

    /// <summary>
    /// The clubs need distinct ids, because ToDictionary throws on a repeated key.
    /// </summary>
    public IPromise<Dictionary<ObjectId, List<FieldPlayerVO>>> LoadSquads(IReadOnlyCollection<ClubVO> clubs) =>
        Promise.Resolved(clubs.ToDictionary(club => club.id, Squad));

    /// <summary>
    /// Keeps the requested ids but puts each player into MyClub, whichever club he was asked for
    /// from. A null list gives an empty result, and ignoreMissing has no effect because a player is
    /// made up for each id.
    /// </summary>
    public IPromise<List<FieldPlayerVO>> LoadFieldPlayersByIds(List<ObjectId>? fpIds, bool ignoreMissing = false) =>
        Promise.Resolved(fpIds?.ConvertAll(id => CreatePlayer(id, ClubModel.MyClub)) ?? []);

    public IPromise<List<FieldPlayerVO>> LoadFieldPlayersByDesc(IEnumerable<FieldPlayerDesc> descs, bool bypassModel, bool ignoreMissing) =>
        throw new NotSupportedException("Only the server knows descriptors");

    public IPromise ReleaseFieldPlayer(FieldPlayerVO fp) => Promise.Resolved();

    /// <summary>
    /// Resolves with the very instance passed in, so the caller gets back the same player,
    /// unchanged.
    /// </summary>
    public IPromise<FieldPlayerVO> ConsumeItem(
        InventoryItemInstanceVO itemInstance, FieldPlayerVO fp, IDictionary<string, ItemParameter>? parameters = null) => Promise.Resolved(fp);

    public IPromise<FieldPlayerVO> ApplyLevelUp(FieldPlayerVO fp) => Promise.Resolved(fp);

    public IPromise<List<FieldPlayerVO>> LoadReplacementPlayers(List<FieldPlayerVO> fieldPlayers) =>
        throw new NotSupportedException("Only the server makes replacements");

    private static FieldPlayerVO CreatePlayer(ObjectId id, ClubVO club)
    {
        // Drawn once and used for both properties, so each player stands in his best position.
        var position = EnumUtil.GetRandomEnum(FieldPosition.None);
        // Condition is at its maximum, and at 25 of 40 years he is far from retiring: WillRetire
        // compares 25 + 2 with 40.
        return new FieldPlayerVO
        {
            id = id,
            club = club,
            firstName = "John",
            lastName = "Doe",
            moral = FieldPlayerVO.MAX_MORAL,
            freshnes = FieldPlayerVO.MAX_FRESHNES,
            form = FieldPlayerVO.MAX_FORM,
            potential = 100,
            strength = 90,
            age = 25,
            maxAge = 40,
            position = position,
            bestPosition = position,
        };
    }

    /// <summary>
    /// The range only sets the number of rounds. The spread runs them at once, so the 25 players
    /// exist before the promise is made.
    /// </summary>
    private static List<FieldPlayerVO> Squad(ClubVO club) => [.. Enumerable.Range(0, SquadSize).Select(_ => CreatePlayer(ObjectId.Random(), club))];
}
