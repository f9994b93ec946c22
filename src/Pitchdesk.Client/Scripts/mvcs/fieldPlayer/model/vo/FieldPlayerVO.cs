using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.enums;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Types;
using ProtoFieldPlayerOrigin = Generated.Tallis.Modules.Squad.FieldPlayerOrigin;
using SkillSlot = Generated.Tallis.Modules.Squad.SkillSlots.Types.SkillSlot;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;

/// <summary>
/// A footballer of any club. He starts as a shell with an id and is filled in place, so whoever holds him sees every
/// update. Two players are equal when their ids are. Times are Unix milliseconds.
/// </summary>
public sealed class FieldPlayerVO : BaseVO, IEquatable<FieldPlayerVO>
{
    public const int MAX_FRESHNES = 9;
    public const int MAX_FORM = 9;
    public const int MAX_MORAL = 9;
    public const int MAX_CONTRACT_DURATION = 3;
    public const int RETIRE_INTERVAL = 2;
    public const int MIN_FRESHNES_TO_PLAY = 4;

    /// <summary>The account that owns his club.</summary>
    public PlayerVO? player { get; set; }

    public ClubVO? club { get; set; }
    public ObjectId? youthPlayerClubId { get; set; }
    public long joinedClubAsYouthPlayerTimestamp { get; set; }
    public string firstName { get; set; } = "";
    public string lastName { get; set; } = "";
    public string countryCode { get; set; } = "";
    public int age { get; set; }
    public int maxAge { get; set; }

    /// <summary>Without bonuses; see <see cref="FullStrength"/>.</summary>
    public float strength { get; set; }

    public int xp { get; set; }

    /// <summary>An index into the balancing's level table.</summary>
    public int level { get; set; }

    public double potential { get; set; }
    public PotentialStarsVO potentialStars { get; set; } = new();
    public float freshnes { get; set; }
    public float form { get; set; }
    public float moral { get; set; }

    /// <summary>A placeholder without identity, used to fill up a squad picture.</summary>
    public bool isAnonymous { get; set; }

    public long marketValue { get; set; }
    public FieldPlayerServerModel.Types.Contract? contract { get; set; }
    public FieldPlayerPresentationData? PresentationData { get; set; }
    public List<CardVO> receivedCards { get; set; } = [];
    public InjuryVO? injury { get; set; }
    public Version characterVersion { get; set; } = new(1, 0, 0);
    public List<FieldPlayerSkillVo> skillSlots { get; set; } = [];
    public TemporaryItemVO? boostItem { get; set; }
    public bool wantsToLeaveClub { get; set; }

    /// <summary>Where he stands in the lineup; none while he is not in it.</summary>
    public FieldPosition position { get; set; }

    public FieldPosition bestPosition { get; set; }
    public List<ObjectId> clubHistory { get; set; } = [];
    public ObjectId? formerPlayerId { get; set; }
    public ObjectId? formerClubId { get; set; }
    public ReasonToLeave reasonToLeave { get; set; }
    public long leftTimestamp { get; set; }
    public long entryTimestamp { get; set; }
    public FieldPlayerOriginDataVO? originData { get; set; }
    public ProtoFieldPlayerOrigin originType { get; set; }
    public RolePromiseVO? rolePromise { get; set; }
    public FieldPlayerParticipationVO? participations { get; set; }

    /// <summary>Until when he may not be transferred; 0 for no restriction.</summary>
    public long transferRestriction { get; set; }

    public List<FieldPlayerStrengthBonusVO> activeStrengthBonuses { get; set; } = [];
    public int wounds { get; set; }

    public string Name => $"{firstName} {lastName}";

    public bool WillRetire => age + RETIRE_INTERVAL >= maxAge;

    public bool isRetiring => age >= maxAge;

    public bool IsFresh => freshnes >= MIN_FRESHNES_TO_PLAY;

    public float FullStrength => strength + GetTotalStrengthBonus();

    /// <summary>Slots unlock in order, so counting stops at the first one that is locked.</summary>
    public int activeSkillSlots => ActiveSlots.Count();

    public bool wontExtendCurrentContract => contract is { ExtensionLock: true };

    /// <summary>Whether he is suspended; a yellow card alone does not count.</summary>
    public bool HasCards => receivedCards.Exists(card => card.cardType is CardType.Red or CardType.YellowRed or CardType.Benched);

    public int RandomSeed => GetHashCode();

    private IEnumerable<SkillSlot> ActiveSlots => skillSlots.Select(skill => skill.slot).TakeWhile(slot => slot.Active);

    public static FieldPlayerVO New(string id) => new() { id = id };

    /// <summary>In a plain loop: a match sums it for every player at every step.</summary>
    public int GetTotalStrengthBonus()
    {
        var total = 0;
        foreach (var bonus in activeStrengthBonuses)
        {
            total += bonus.ValueInt;
        }

        return total;
    }

    public bool IsInjured(long now) => injury?.IsActive(now) ?? false;

    public bool CanPlay(long now) => !HasCards && !IsInjured(now);

    /// <summary>The last slot with this chemistry, unlocked or not.</summary>
    public SkillSlot? GetSlotByChemistry(ChemistryTypes type) =>
        skillSlots.FindLast(skill => skill.slot.Chemistry?.Type == type)?.slot;

    /// <summary>The unlocked chemistries, the last first.</summary>
    public List<SkillSlot> GetActiveChemistries() => [.. ActiveSlots.Where(slot => slot.Chemistry is not null).Reverse()];

    public List<SkillSlot> GetActiveChemistries(ChemistryTypes type) =>
        GetActiveChemistries().FindAll(slot => slot.Chemistry.Type == type);

    /// <summary>
    /// How many unlocked slots hold a chemistry of the type, and the last of them, which <see cref="GetActiveChemistries()"/>
    /// lists first; without a list, for what a match works out again on every step.
    /// </summary>
    public int CountActiveChemistries(ChemistryTypes type, out SkillSlot? last)
    {
        (var count, last) = (0, null);
        foreach (var skill in skillSlots)
        {
            if (!skill.slot.Active)
            {
                break;
            }

            if (skill.slot.Chemistry?.Type == type)
            {
                (count, last) = (count + 1, skill.slot);
            }
        }

        return count;
    }

    public int GetBonusCardCapacity() => ActiveSlots.Count(slot => slot.CardPerk?.Type == CardPerks.BonusCardWeight);

    /// <summary>A copy with a contract, skills, boost and bonuses of its own.</summary>
    public FieldPlayerVO Clone()
    {
        var copy = (FieldPlayerVO)MemberwiseClone();
        copy.contract = contract?.Clone();
        copy.skillSlots = skillSlots.ConvertAll(skill => skill.Clone());
        copy.boostItem = boostItem?.Clone();
        copy.activeStrengthBonuses = [.. activeStrengthBonuses];
        copy.participations = null;
        return copy;
    }

    public bool Equals(FieldPlayerVO? other) => other is not null && id == other.id;

    public override bool Equals(object? obj) => Equals(obj as FieldPlayerVO);

    public override int GetHashCode() => id?.GetHashCode() ?? 0;

    public override string ToString() => $"[FieldPlayerVO: name={Name}, id={id}]";
}
