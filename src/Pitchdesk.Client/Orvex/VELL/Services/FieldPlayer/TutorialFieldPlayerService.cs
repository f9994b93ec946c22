/*
 * Plays the field-player operations of the tutorial on objects in memory. Own players come from
 * the squad publisher and the opponent's from the tutorial match, both through the inherited
 * ConvertIntoModel. The changing methods write straight into the FieldPlayerVO they are given,
 * send the update signals and then return a promise that is already settled. Operations without a
 * tutorial counterpart throw instead.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.service.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Inventory;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using ItemType = Generated.Tallis.Modules.Inventory.Type;
using SquadConstants = Generated.Tallis.Modules.Squad.ConstantsServerModel;

namespace VELL.Services.FieldPlayer;

/// <summary>Changes the client's own players while the tutorial plays on local data.</summary>
public sealed class TutorialFieldPlayerService : AFieldPlayerService, IFieldPlayerService
{
    [Inject] public ISquadModel SquadModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public ITutorialService TutorialService { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal FieldPlayerUpdatedSignal { get; set; } = null!;
    [Inject] public SquadUpdatedSignal SquadUpdatedSignal { get; set; } = null!;

    /// <summary>
    /// Waits until the squad model is ready. A null squad is treated as one without players, so the
    /// result is then an empty conversion and not a failure.
    /// </summary>
    public override IPromise<List<FieldPlayerVO>> LoadOwnSquad() =>
        SquadPublisher.ModelReady().Then(squad => ConvertIntoModel(squad?.FieldPlayers ?? []));

    /// <summary>The tutorial knows one other club: the opponent of its match.</summary>
    public override IPromise<List<FieldPlayerVO>> LoadForeignClub(ClubVO club) =>
        TutorialService.LoadTutorialMatch().Then(match => ConvertIntoModel(match.Snapshot.Opponent.FieldPlayers));

    public IPromise<SquadConstants> LoadConstants() => throw NotInTutorial();

    public IPromise<List<FieldPlayerVO>> LoadFieldPlayersByIds(List<ObjectId> fpIds, bool ignoreMissing = false) => throw NotInTutorial();

    public IPromise<List<FieldPlayerVO>> LoadFieldPlayersByDesc(IEnumerable<FieldPlayerDesc> descs, bool bypassModel, bool ignoreMissing) =>
        throw NotInTutorial();

    /// <summary>
    /// A player who is not in the own squad is left alone: Remove returns false, no signal goes out
    /// and the promise still resolves. A second release of the same player therefore does nothing.
    /// </summary>
    public IPromise ReleaseFieldPlayer(FieldPlayerVO fp)
    {
        if (SquadModel.MySquad.fieldPlayers.Remove(fp))
        {
            (fp.club, fp.player) = (null, null);
            // The player has left the list and lost both links before the signals go out, so
            // listeners see the finished state.
            FieldPlayerUpdatedSignal.Dispatch(fp);
            SquadUpdatedSignal.Dispatch(SquadModel.MySquad);
        }

        return Promise.Resolved();
    }

    /// <summary>
    /// Changes the given player itself, so callers that already hold the object see the effect too.
    /// Each path that ends in break is announced; only a skill item that does not fit leaves early.
    /// </summary>
    public IPromise<FieldPlayerVO> ConsumeItem(
        InventoryItemInstanceVO itemInstance, FieldPlayerVO fp, IDictionary<string, ItemParameter>? parameters = null)
    {
        var item = itemInstance.item;
        switch (item.type)
        {
            case ItemType.StrengthBoost:
                // The boost runs for 24 hours, 86,400,000 ms, from now. A new boost replaces the
                // one before it, so their times do not add up.
                fp.boostItem = new TemporaryItemVO { item = item, startTime = GameTimer.Now, endTime = GameTimer.Now + TimeSpan.MillisecondsPerDay };
                break;
            case ItemType.XpBonus:
                // The cast drops any fraction, so 12.9 adds 12. The level stays as it is until
                // ApplyLevelUp derives it from the new total.
                fp.xp += (int)item.value;
                break;
            // Up to the top of the scale, as on the server.
            case ItemType.IncreaseFreshness:
                // A player 5 below the maximum who gets an item worth 20 gains 5, and the rest is
                // lost.
                fp.freshnes = Math.Min(fp.freshnes + item.value, FieldPlayerVO.MAX_FRESHNES);
                break;
            case ItemType.IncreaseMorale:
                fp.moral = Math.Min(fp.moral + item.value, FieldPlayerVO.MAX_MORAL);
                break;
            case ItemType.IncreaseForm:
                fp.form = Math.Min(fp.form + item.value, FieldPlayerVO.MAX_FORM);
                break;
            case ItemType.Trait or ItemType.TacticSkill:
                if (!TryActivateSkill(fp, isTrait: item.type == ItemType.Trait))
                {
                    // Returns before Announce, so no signal is sent for a refused item.
                    return Promise.Rejected<FieldPlayerVO>(new InvalidOperationException("invalid skill type"));
                }

                break;
            default:
                // An unknown type is only logged. The player is still announced and returned,
                // unchanged.
                Log.Exception(new ArgumentOutOfRangeException(item.type.ToString()));
                break;
        }

        return Announce(fp);
    }

    public IPromise<FieldPlayerVO> ApplyLevelUp(FieldPlayerVO fp)
    {
        var levels = ConfigurationModel.SquadConfig.FieldplayerBalancing.Levels;
        // Counts the leading thresholds that the xp has reached and takes the index of the last
        // one. With thresholds 0, 100 and 250, an xp of 120 reaches two, which gives level 1.
        // TakeWhile stops at the first threshold above the xp, so the list must ascend and start
        // no higher than the player's xp.
        fp.level = levels.Count == 0 ? 0 : levels.TakeWhile(level => level.Xp <= fp.xp).Count() - 1;
        // Added on every call, even if the level comes out the same, so call this once per
        // level-up.
        fp.strength += 1;
        return Announce(fp);
    }

    /// <summary>
    /// Renames clones, so the given players keep their names. The result has one replacement per
    /// player in the same order, and no signal is sent.
    /// </summary>
    public IPromise<List<FieldPlayerVO>> LoadReplacementPlayers(List<FieldPlayerVO> fieldPlayers) =>
        Promise.Resolved(fieldPlayers.ConvertAll(player =>
        {
            var replacement = player.Clone();
            replacement.lastName = RandomNameProvider.GetRandomLastName(player.countryCode);
            replacement.firstName = RandomNameProvider.GetRandomFirstName(player.countryCode);
            return replacement;
        }));

    /// <summary>
    /// Returns the exception for the caller to throw, which lets methods of any return type use it
    /// as their whole body.
    /// </summary>
    private static NotSupportedException NotInTutorial() => new("Not part of the tutorial");

    // Only the first inactive slot can be switched on, and only by an item of its kind.
    private static bool TryActivateSkill(FieldPlayerVO fp, bool isTrait)
    {
        // With no inactive slot left there is nothing to switch on. That counts as success, so the
        // item is accepted and the player is announced unchanged.
        if (fp.skillSlots.Find(skill => !skill.slot.Active)?.slot is not { } slot)
        {
            return true;
        }

        // If the first inactive slot holds only a trait, a TacticSkill item leaves it inactive and
        // yields false, even if a later slot would fit.
        slot.Active = isTrait ? slot.Trait is not null : slot.TechSkill is not null;
        return slot.Active;
    }

    private IPromise<FieldPlayerVO> Announce(FieldPlayerVO fp)
    {
        FieldPlayerUpdatedSignal.Dispatch(fp);
        return Promise.Resolved(fp);
    }
}
