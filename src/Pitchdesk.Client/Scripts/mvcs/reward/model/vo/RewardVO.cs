/*
 * Carries the sum of one or more granted goods, which RewardConverter fills in by adding to the
 * fields. Amounts start at zero and the lists at null, so a null list means that no such good was
 * granted. Account rewards are reused when the server sends them again, which is why they can be
 * reset.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using ProtoReward = Generated.Tallis.Modules.Reward.Reward;

namespace com.brambleworks.pitchdesk.mvcs.reward.model.vo;

/// <summary>
/// Goods that the server grants: an account reward, or the prize of some other feature. Sorts from rich to poor.
/// </summary>
public class RewardVO : BaseVO, IComparable<RewardVO>
{
    /// <summary>Budget.</summary>
    public long currency1 { get; set; }

    /// <summary>Coins.</summary>
    public long currency2 { get; set; }

    public int rankingPoints { get; set; }

    /// <summary>One entry for each unit.</summary>
    public List<InventoryItemVO>? itemRewards { get; set; }

    public List<BoosterPackVO>? packRewards { get; set; }
    public List<BoostRewardVO>? boostRewards { get; set; }
    /// <summary>
    /// True until a converter says otherwise, so a reward that was never an account reward does not
    /// count as waiting to be collected.
    /// </summary>
    public bool isConsumed { get; set; } = true;

    /// <summary>What granted the reward, such as a match.</summary>
    public ObjectId? originId { get; set; }

    public FieldPlayerVO? fieldPlayerReward { get; set; }
    public FieldPlayerVO? academyPlayerReward { get; set; }
    public ProtoReward.Types.SquadStatusReward? squadStatusReward { get; set; }
    public ProtoReward.Types.RelationshipReward? relationshipReward { get; set; }

    public int PackCount => packRewards?.Count ?? 0;

    public int ItemCount => itemRewards?.Count ?? 0;

    /// <summary>
    /// Compared from left to right, where a later value matters only if all earlier ones are equal,
    /// and true ranks above false. A reward with a field player and no budget therefore beats one
    /// with a budget of 1,000,000.
    /// </summary>
    private IComparable Richness => (
        fieldPlayerReward is not null,
        academyPlayerReward is not null,
        currency1,
        currency2,
        PackCount,
        ItemCount,
        rankingPoints,
        squadStatusReward is not null,
        relationshipReward is not null,
        isConsumed,
        originId);

    /// <summary>
    /// Needed before an object is filled again, because the converter adds to the amounts and
    /// lists. The lists are dropped rather than emptied, so a list handed out earlier keeps its
    /// entries.
    /// </summary>
    public void Reset()
    {
        currency1 = 0;
        currency2 = 0;
        rankingPoints = 0;
        itemRewards = null;
        packRewards = null;
        boostRewards = null;
        fieldPlayerReward = null;
        academyPlayerReward = null;
        isConsumed = true;
    }

    /// <summary>
    /// Compares the other way round to sort downwards: a budget of 500 comes before one of 300, and
    /// null comes last.
    /// </summary>
    public int CompareTo(RewardVO? other) => other is null ? -1 : other.Richness.CompareTo(Richness);
}
