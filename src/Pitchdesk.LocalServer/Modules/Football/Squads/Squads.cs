/*
 * Holds the squads as documents and falls back to a generated squad for a computer club without
 * one. Every change follows the same path: Stored makes sure that the document exists, the player
 * is altered and reassessed, and Announce raises SquadChanged if a manager runs the club.
 * SquadUpkeep plans its jobs from that event, so a change made around this service would leave
 * them out of date.
 */
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Modules.Tactics;
using Generated.Tallis.Types;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer;

/// <summary>
/// The squad of every club. Change players only through this service: it keeps their derived values and time stamps
/// right. A computer club's squad is stored only once something has changed in it.
/// </summary>
public sealed class Squads(Backend backend) : ServerService(backend)
{
    /// <summary>Enough for an eleven and its substitutes.</summary>
    public const int MinSize = 14;

    /// <summary>
    /// How far a stopgap signing stays below the strength of the club's league step.
    /// </summary>
    private const int StopgapStrengthGap = 8;

    private readonly Documents<SquadServerModel> _squads = backend.Documents<SquadServerModel>("squads");

    /// <summary>
    /// The fallback is not stored here. Code that changes a player must call Stored first, or the
    /// change may land on a squad that is not kept.
    /// </summary>
    public SquadServerModel Get(string clubId) => _squads.Find(clubId) ?? NpcClubs.Get(clubId).Squad();

    /// <summary>
    /// An id that is neither stored nor a computer club gives null, without asking NpcClubs for a
    /// squad.
    /// </summary>
    public FieldPlayerServerModel? Find(string clubId, string playerId) =>
        _squads.Contains(clubId) || NpcClubs.TryFind(clubId, out _)
            ? Get(clubId).FieldPlayers.FirstOrDefault(player => player.Id == playerId)
            : null;

    public FieldPlayerServerModel Get(string clubId, string playerId) =>
        Find(clubId, playerId) ?? throw new Refusal(GameCode.NotFound, $"no player {playerId} in the club {clubId}");

    public void Add(string clubId, FieldPlayerServerModel player)
    {
        // Looks in this club only; a player already there is refused instead of being listed
        // twice.
        Refusal.Unless(Find(clubId, player.Id) is null, GameCode.TooManyInstances);
        // Players holds those without a squad, so he leaves it on joining one.
        Get<Players>().Delete(player.Id);
        player.ClubDesc = Get<Clubs>().Describe(clubId);
        // A signing date that is already set is kept.
        player.Contract.Signed ??= Now.ToStamp();
        player.DtUpdated = Now.ToStamp();
        player.Reassess();
        Stored(clubId).FieldPlayers.Add(player);
        Announce(clubId);
    }

    public FieldPlayerServerModel Remove(string clubId, string playerId)
    {
        // Stored first, so that Get finds the player in the kept document and the removal takes
        // effect there.
        var squad = Stored(clubId);
        var player = Get(clubId, playerId);
        squad.FieldPlayers.Remove(player);
        // Raised for every club, unlike SquadChanged, and after the removal, so handlers see the
        // squad without him.
        Raise(new PlayerLeftSquad(clubId, player));
        Announce(clubId);
        return player;
    }

    public FieldPlayerServerModel Update(string clubId, string playerId, Action<FieldPlayerServerModel> change)
    {
        // The result is not needed; the call makes the Get below return the stored player instead
        // of one from a generated squad.
        Stored(clubId);
        var player = Get(clubId, playerId);
        Apply(player, change);
        Announce(clubId);
        return player;
    }

    public void UpdateAll(string clubId, Action<FieldPlayerServerModel> change)
    {
        // The list is being walked, so the change must not add or remove players. One announcement
        // at the end covers them all.
        foreach (var player in Stored(clubId).FieldPlayers)
        {
            Apply(player, change);
        }

        Announce(clubId);
    }

    /// <summary>Signs modest free agents, for the positions that are thinnest, until the squad has its minimum size.</summary>
    public void TopUp(string clubId)
    {
        // The squad is read anew each round, and each Add brings it one closer to the minimum,
        // which ends the loop.
        while (Get(clubId).FieldPlayers is { Count: < MinSize } players)
        {
            // Compares players at hand with places in the default formation. One player for two
            // places gives -1 and goes before one for one, which gives 0.
            var position = Formations.Default.Positions.CountBy(place => place.FieldPosition)
                .MinBy(needed => players.Count(player => player.BestPosition == needed.Key) - needed.Value).Key;
            // If the league step stands for 60, the signing gets 52.
            var strength = LeaguePyramid.StrengthAt(Get<Clubs>().Get(clubId).LeagueStep) - StopgapStrengthGap;
            Add(clubId, PlayerGenerator.Generate(new() { Position = position, Strength = strength }, Random));
        }
    }

    protected override void Register()
    {
        On<ClubFounded>(club => Open(club.AccountId), order: -25);
        On<RewardGranted>(granted =>
        {
            if (granted.Reward.SquadStatus is { } status)
            {
                UpdateAll(granted.AccountId, player =>
                {
                    var groups = status.PositionGroupFilter;
                    // An unknown group means no filter. HasFlag lets one reward name several
                    // groups at once.
                    if (groups == PositionGroup.UnknownPositionGroup || groups.HasFlag(player.BestPosition.Group()))
                    {
                        player.ChangeCondition(status.IncFormLevel, status.IncMoraleLevel, status.IncFreshnessLevel);
                        player.AddXp(status.IncXpAbsolute);
                    }
                });
            }
        });
    }

    private void Open(string accountId)
    {
        var players = StartSquad.Generate(Get<Clubs>().Describe(accountId), Random, Now, Options.StartsWithLevelUp);
        // Written whole instead of through Add, so the new club gets one announcement, not one per
        // player.
        _squads.Put(accountId, new() { AccountId = accountId, FieldPlayers = { players } });
        Announce(accountId);
    }

    private SquadServerModel Stored(string clubId) => _squads.GetOrAdd(clubId, () => NpcClubs.Get(clubId).Squad());

    // The client finds changed players by comparing them whole, so the stamp moves only with a real change.
    private void Apply(FieldPlayerServerModel player, Action<FieldPlayerServerModel> change)
    {
        var before = player.Clone();
        change(player);
        // Reassessed before the comparison, so that a shift in derived values also moves the
        // stamp.
        player.Reassess();
        if (!player.Equals(before))
        {
            player.DtUpdated = Now.ToStamp();
        }
    }

    private void Announce(string clubId)
    {
        // Computer clubs stay silent, so no jobs are planned for them.
        if (Get<Clubs>().IsManaged(clubId))
        {
            Raise(new SquadChanged(clubId));
        }
    }
}
