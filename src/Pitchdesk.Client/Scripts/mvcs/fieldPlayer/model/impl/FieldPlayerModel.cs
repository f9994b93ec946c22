/*
 * Answers questions about the stored players by filtering GetAll afresh on each call, without a
 * cache of its own. Club queries build on GetByClubId. Both transfer lists build on ListEntries,
 * which is given a function that maps a player to an entry type, or to null to leave him out.
 * MyClub and SquadConfig must be set before the methods that read them are called.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.enums;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.transferOverview.model;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Types;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.impl;

/// <inheritdoc cref="IFieldPlayerModel"/>
public sealed class FieldPlayerModel : BaseModel<FieldPlayerVO>, IFieldPlayerModel
{
    private const int FewestHalfStars = 2;

    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;

    public ObjectId myClubId => ClubModel.MyClub.id;

    public PotentialStarsVO CalculatePotentialStars(FieldPlayerVO fieldPlayer, ClubVO? viewer = null)
    {
        // Counted in half stars, so the floor is one whole star: a result of 1 becomes 2, while 5
        // stays 5.
        var stars = Math.Max(
            FewestHalfStars, FieldPlayerUtil.CalculatePotentialStars(fieldPlayer.potential, ConfigurationModel.SquadConfig));
        var skills = fieldPlayer.skillSlots.Count;
        return new PotentialStarsVO { stars = stars, possibleStars = stars, skills = skills, possibleSkills = skills };
    }

    /// <summary>
    /// Average throws on an empty sequence of floats; DefaultIfEmpty puts in a single 0, so a club
    /// without players gives 0.
    /// </summary>
    public float CalculateAverageAge() =>
        GetByClubId(myClubId).Select(fieldPlayer => (float)fieldPlayer.age).DefaultIfEmpty().Average();

    public Dictionary<FieldPosition, List<FieldPlayerVO>> GroupFieldPlayersByBestPosition(
        IEnumerable<FieldPlayerVO>? fieldPlayers) =>
        (fieldPlayers ?? [])
            .GroupBy(fieldPlayer => fieldPlayer.bestPosition)
            .ToDictionary(group => group.Key, group => group.ToList());

    public List<FieldPlayerVO> GetFieldPlayerByPositionAndClubId(
        ObjectId clubId, FieldPosition bestPosition, Comparison<FieldPlayerVO>? sortFunction = null)
    {
        // FindAll builds a new list, so sorting it in place disturbs no other list. The sort is
        // not stable: players who compare as equal may change places.
        var found = GetByClubId(clubId).FindAll(fieldPlayer => fieldPlayer.bestPosition == bestPosition);
        if (sortFunction is not null)
        {
            found.Sort(sortFunction);
        }

        return found;
    }

    public List<FieldPlayerVO> GetByClubId(ObjectId clubId) => GetAll().FindAll(fieldPlayer => fieldPlayer.club?.id == clubId);

    public int CountByClubId(ObjectId clubId) => GetByClubId(clubId).Count;

    public Dictionary<PositionGroup, int> GroupCountByClubId(ObjectId clubId, params PositionGroup[] groups)
    {
        // Each player's group is worked out once and then tested against each requested group.
        // Groups are bit flags, so a player with value 3 counts under both 1 and 2. Distinct is
        // needed because ToDictionary throws on a repeated key; a group that nobody overlaps stays
        // in the result with 0.
        var playersGroups = GetByClubId(clubId).ConvertAll(GroupOf);
        return groups.Distinct().ToDictionary(group => group, group => playersGroups.Count(own => (own & group) != 0));
    }

    /// <summary>
    /// The club test is what keeps out players who never left, because the default of reasonToLeave
    /// is fieldplayer_sold and not unknown.
    /// </summary>
    public List<TransferOverviewEntryVO> GetMyFormerPlayersAsTransferOverviewEntryList() => ListEntries(fieldPlayer =>
        fieldPlayer.formerClubId == myClubId && fieldPlayer.reasonToLeave != ReasonToLeave.unknown
            ? TransferOverviewEntryType.formerPlayer
            : null);

    /// <summary>
    /// The club of origin is compared, not the present one, so a player who has since moved on is
    /// still listed. Origins that EntryTypeOf maps to null, such as start_squad, are left out.
    /// </summary>
    public List<TransferOverviewEntryVO> GetMyScoutYouthPackAndSpecialOfferPlayers() =>
        ListEntries(
            fieldPlayer => fieldPlayer.originData is { } data && data.clubId == myClubId ? EntryTypeOf(data.origin) : null);

    public float GetLevelProgress(FieldPlayerVO fp)
    {
        // The last level has no next threshold to measure against, hence the early 0. With
        // thresholds of 100 and 300, a player with 150 XP gets 50 / 200 = 0.25; the cast before
        // the division keeps the fraction.
        var levels = ConfigurationModel.SquadConfig.FieldplayerBalancing.Levels;
        return fp.level + 1 >= levels.Count
            ? 0
            : (float)(fp.xp - levels[fp.level].Xp) / (levels[fp.level + 1].Xp - levels[fp.level].Xp);
    }

    private static TransferOverviewEntryType? EntryTypeOf(FieldPlayerOrigin origin) => origin switch
    {
        FieldPlayerOrigin.academy => TransferOverviewEntryType.youthPlayer,
        FieldPlayerOrigin.scouting => TransferOverviewEntryType.scoutingPlayer,
        FieldPlayerOrigin.booster_pack => TransferOverviewEntryType.playerFromPack,
        FieldPlayerOrigin.special_offer => TransferOverviewEntryType.playerFromSpecialOffer,
        _ => null,
    };

    private List<TransferOverviewEntryVO> ListEntries(Func<FieldPlayerVO, TransferOverviewEntryType?> typeOf) =>
    [
        .. from fieldPlayer in GetAll()
           let type = typeOf(fieldPlayer)
           where type is not null
           select new TransferOverviewEntryVO(myClubId) { entryType = type.Value, fieldPlayer = fieldPlayer },
    ];

    private PositionGroup GroupOf(FieldPlayerVO fieldPlayer)
    {
        // The table is keyed by the position's enum name. A group name that does not parse gives
        // default, whose zero bits overlap no group, so the player is not counted.
        var name = ConfigurationModel.SquadConfig.PositionGroups.GetValueOrDefault(fieldPlayer.bestPosition.ToString());
        return EnumUtil.TryParse<PositionGroup>(name, out var group) ? group : default;
    }
}
