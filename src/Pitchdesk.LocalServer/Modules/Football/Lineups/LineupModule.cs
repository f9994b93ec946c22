/*
 * Stores one lineup per manager, under his account id; a club with none stored gets one picked
 * from its current squad whenever it is asked for. Founding a club writes the first lineup, a
 * manager's request replaces it whole, and a player's departure has LineupPicker refill it.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Lineup;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer;

/// <summary>Keeps each manager's lineup and shows those of other clubs.</summary>
public sealed class LineupModule(Backend backend) : ServerModule(backend, ModuleType.Lineup)
{
    private readonly Documents<LineupServerModel> _lineups = backend.Documents<LineupServerModel>("lineups");

    private Squads Squads => Get<Squads>();

    /// <summary>The lineup as it was saved. It may have gaps and unfit players, which the assistant mends at kick-off.</summary>
    public LineupServerModel Of(string clubId) =>
        _lineups.Find(clubId) ?? LineupPicker.Pick(Squads.Get(clubId), NpcClubs.Get(clubId).Formation);

    protected override void Register()
    {
        On<ClubFounded>(club => PickFirst(club.AccountId), order: -20);
        On<PlayerLeftSquad>(departure => Replace(departure.ClubId, departure.Player.Id));
        Constants(ModelType.Constants, () => Formations.Constants);
        Model(ModelType.Lineup, Of);
        Handle<GetLineupRequest>(
            ClientRequestType.GetLineup, (_, request) => new GetLineupResult { Lineup = Of(request.ClubDesc?.Id ?? "") });
        Handle<SetLineupRequest>(ClientRequestType.SetLineup, Save);
    }

    private void PickFirst(string accountId) =>
        _lineups.Put(accountId, LineupPicker.Pick(Squads.Get(accountId), Formations.Default));

    /// <summary>
    /// Every check comes before the write, so a refused request leaves the stored lineup as it was.
    /// Empty slots are dropped, not refused: nine named players are saved as nine slots.
    /// </summary>
    private void Save(string accountId, SetLineupRequest request)
    {
        var formation = Formations.Find(request.Lineup?.FormationId ?? "");
        Refusal.If(formation is null, GameCode.NotFound);
        var slots = request.Lineup!.Slots.Where(slot => slot.FieldPlayerId.Length > 0).OrderBy(slot => slot.SlotIndex).ToList();
        Refusal.Unless(
            slots.All(slot => slot.SlotIndex >= 0 && slot.SlotIndex < formation.Positions.Count), GameCode.ArgumentError);
        // Catches a slot filled twice and a player used twice: slots 0 and 1 both naming player A
        // shrink from two entries to one, and 1 < 2 refuses.
        Refusal.If(
            slots.DistinctBy(slot => slot.SlotIndex).DistinctBy(slot => slot.FieldPlayerId).Count() < slots.Count,
            GameCode.ArgumentError);
        Refusal.If(slots.Any(slot => Squads.Find(accountId, slot.FieldPlayerId) is null), GameCode.NotFound);
        _lineups.Put(accountId, new() { AccountId = accountId, FormationId = formation.Id, Slots = { slots } });
    }

    /// <summary>
    /// Acts only if the departed player was in a stored lineup; otherwise its gaps stay as saved.
    /// </summary>
    private void Replace(string clubId, string playerId)
    {
        if (_lineups.Find(clubId) is { } lineup && lineup.Slots.Any(slot => slot.FieldPlayerId == playerId))
        {
            // Complete drops him because the squad no longer lists him, so he must be out of it
            // before the event is raised. It also replaces the unfit and fills gaps the manager
            // had left.
            _lineups.Put(clubId, LineupPicker.Complete(lineup, Squads.Get(clubId)));
        }
    }
}
