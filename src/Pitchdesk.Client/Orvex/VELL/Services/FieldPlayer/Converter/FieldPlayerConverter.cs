/*
 * Copies a server player into a FieldPlayerVO, including club, skills, injury, cards, strength
 * bonuses and boost. The instance methods obtain the target, from the field-player model or from a
 * given factory, and pass it to the static CopyValues along with lookups into the shared models.
 * CandidateConverter calls CopyValues with other lookups, so a change there also affects draft and
 * academy players. The target is changed in place, and everyone who holds it sees the new values.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.enums;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Types;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;

namespace VELL.Services.FieldPlayer.Converter;

/// <summary>Fills a player in place: the model's own instance, or one that the caller provides.</summary>
public sealed class FieldPlayerConverter
    : IConverter<FieldPlayerServerModel, FieldPlayerVO>, IFactoryConverter<FieldPlayerServerModel, FieldPlayerVO>
{
    /// <summary>
    /// In milliseconds: 365 * 86,400,000 = 31,536,000,000, which does not fit an int. It serves as
    /// the length of a permanent boost.
    /// </summary>
    public const long OneYear = 365 * TimeSpan.MillisecondsPerDay;

    /// <summary>
    /// The lookups are delegates so that CopyValues needs no injected model and each caller decides
    /// which objects a player is linked to.
    /// </summary>
    public delegate PotentialStarsVO PotentialStarsProvider(FieldPlayerVO fp, ClubVO? club);

    public delegate ClubVO? ClubProvider(ObjectId id);

    public delegate InventoryItemVO? InventoryItemProvider(ObjectId? itemId);

    public delegate MatchVO? MatchProvider(ObjectId matchId);

    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IInventoryItemModel ItemModel { get; set; } = null!;
    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;

    /// <summary>
    /// Overwrites the target step by step, so an exception midway leaves it partly updated. Some
    /// steps read what earlier ones have set, which ties them to this order.
    /// </summary>
    public static void CopyValues(
        FieldPlayerServerModel model,
        FieldPlayerVO fieldPlayer,
        PotentialStarsProvider starsProvider,
        ClubProvider clubProvider,
        InventoryItemProvider itemProvider,
        MatchProvider matchProvider,
        IReadOnlyDictionary<string, InjuryMetadata>? injuryMetadata)
    {
        fieldPlayer.firstName = model.FirstName;
        fieldPlayer.lastName = model.LastName;
        fieldPlayer.contract = model.Contract;
        fieldPlayer.PresentationData = model.PresentationData;
        // Without a club descriptor the provider is not asked, and both the club and the player
        // taken from it become null.
        fieldPlayer.club = model.ClubDesc is null ? null : clubProvider(model.ClubDesc.Id);
        fieldPlayer.player = fieldPlayer.club?.player;
        fieldPlayer.wantsToLeaveClub = model.WantsToLeaveClub;
        fieldPlayer.originType = model.Origin;
        fieldPlayer.countryCode = model.Country;
        fieldPlayer.wounds = model.Wounds;
        // Parse throws on a missing or malformed version, and the fields below then keep their
        // former values.
        fieldPlayer.characterVersion = Version.Parse(model.CharacterVersion);
        // A message without skill slots gives an empty list, not null. A slot whose item the
        // provider does not know stays in the list with a null item.
        fieldPlayer.skillSlots = model.SkillSlots?.Entries
            .Select(slot => new FieldPlayerSkillVo { slot = slot, item = itemProvider(slot.GetItemId()) })
            .ToList() ?? [];
        fieldPlayer.updateTimeStamp = GameTimer.Now;
        fieldPlayer.freshnes = (float)model.Freshness;
        fieldPlayer.form = (float)model.Form;
        fieldPlayer.moral = (float)model.Moral;
        fieldPlayer.injury = ToInjury(model.Injury, injuryMetadata);
        fieldPlayer.receivedCards = ToCards(model, matchProvider);
        fieldPlayer.level = model.Level;
        fieldPlayer.xp = model.Xp;
        fieldPlayer.strength = (float)model.Strength;
        fieldPlayer.potential = (float)model.Potential;
        fieldPlayer.marketValue = (long)model.MarketValue;
        fieldPlayer.age = model.Age;
        fieldPlayer.maxAge = model.MaxAge;
        fieldPlayer.bestPosition = model.BestPosition;
        // The provider receives the player itself, so this comes after the club, strength,
        // potential and age have been copied.
        fieldPlayer.potentialStars = starsProvider(fieldPlayer, fieldPlayer.club);
        ConvertStrengthBonuses(model, fieldPlayer);
        // ToBoost gives null for a missing or ended boost, and the player then keeps the boost he
        // already had.
        fieldPlayer.boostItem = ToBoost(model.BoostItem, itemProvider) ?? fieldPlayer.boostItem;
    }

    public static void ConvertStrengthBonuses(FieldPlayerServerModel model, FieldPlayerVO fieldPlayer)
    {
        // A missing message is read as one with zeros throughout, which ends in an empty list.
        var bonuses = model.StrengthBonuses ?? new();
        fieldPlayer.activeStrengthBonuses =
        [
            new(StrengthBonusType.age, (float)bonuses.Age),
            new(StrengthBonusType.form, (float)bonuses.Form),
            new(StrengthBonusType.freshnes, (float)bonuses.Freshnes),
            new(StrengthBonusType.moral, (float)bonuses.Moral),
        ];
        // Bonuses of zero are dropped, so the list holds from none to four entries and readers
        // can't count on a given type being present.
        fieldPlayer.activeStrengthBonuses.RemoveAll(bonus => bonus.ValueRaw == 0);
    }

    public FieldPlayerVO Convert(FieldPlayerServerModel model) => Convert(model, id => FieldPlayerModel.GetById(new ObjectId(id)));

    /// <summary>
    /// The factory decides about sharing: one that returns a model's instance updates it for all
    /// holders, one that creates an instance leaves the model alone.
    /// </summary>
    public FieldPlayerVO Convert(FieldPlayerServerModel model, Func<string, FieldPlayerVO> factory)
    {
        var fieldPlayer = factory(model.Id);
        CopyValues(
            model,
            fieldPlayer,
            FieldPlayerModel.CalculatePotentialStars,
            ClubModel.GetById,
            ItemModel.GetById,
            MatchModel.GetById,
            ConfigurationModel.SquadConfig.InjuryMetadata);
        return fieldPlayer;
    }

    /// <summary>
    /// An injury counts only if it has an end. The icon is null when the metadata is missing or
    /// doesn't know the injury type.
    /// </summary>
    private static InjuryVO? ToInjury(Injury? injury, IReadOnlyDictionary<string, InjuryMetadata>? metadata) =>
        injury?.DtEnd is null
        ? null
        : new InjuryVO
        {
            startTime = injury.DtStart.GetUnixMillis(),
            endTime = injury.DtEnd.GetUnixMillis(),
            injuryType = injury.Type,
            levelsLost = injury.LevelsLost,
            icon = metadata?.GetValueOrDefault(injury.Type)?.Icon,
        };

    /// <summary>
    /// Cards without an end or a match id are skipped. Suspended matches that the provider can't
    /// find are left out, but the card's own match may be null.
    /// </summary>
    private static List<CardVO> ToCards(FieldPlayerServerModel model, MatchProvider matchProvider) =>
    [
        .. model.Cards.Where(card => card.DtEnd is not null && card.MatchId != "").Select(card => new CardVO
        {
            cardType = card.Type,
            match = matchProvider(card.MatchId),
            suspendedMatches = [.. card.Suspensions.Select(id => matchProvider(id)).OfType<MatchVO>()],
        }),
    ];

    private static TemporaryItemVO? ToBoost(ItemSlot? boost, InventoryItemProvider itemProvider)
    {
        if (string.IsNullOrWhiteSpace(boost?.ItemId))
        {
            return null;
        }

        var now = GameTimer.Now;
        // A permanent boost has its dates made up from the current time: at now = 1,000 it runs
        // from 1,000 to 31,536,001,000. Each conversion moves that end forward.
        var (start, end) = boost.Permanent ? (now, now + OneYear) : (boost.DtStart.GetUnixMillis(), boost.DtEnd.GetUnixMillis());
        // A boost that ends exactly now counts as over.
        return end > now ? new TemporaryItemVO { startTime = start, endTime = end, item = itemProvider(boost.ItemId) } : null;
    }
}
