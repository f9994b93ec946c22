using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Inventory;
using GameCode = Generated.Tallis.Errors.Code;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace Pitchdesk.LocalServer;

/// <summary>Staff items set aside for a match. Each adds a point of strength to the team and is used up at the end.</summary>
public sealed class StaffUses(Backend backend) : ServerService(backend)
{
    private const int MaxPerMatch = 3;

    private readonly Documents<StaffUsesServerModel> _uses = backend.Documents<StaffUsesServerModel>("staff-uses");

    public StaffUsesServerModel Of(string clubId) => _uses.Find(clubId) ?? new() { AccountId = clubId };

    public StaffUse In(string clubId, string matchId) =>
        Of(clubId).StaffUses.GetValueOrDefault(matchId) ?? new() { AccountId = clubId, MatchId = matchId };

    public MatchEffect EffectOn(string clubId, string matchId) => new() { Strength = In(clubId, matchId).ItemIds.Count };

    /// <summary>Replaces the staff of a match that has not begun; those taken off go back into the inventory.</summary>
    public void Assign(string accountId, UseStaffRequest request)
    {
        Refusal.If(Get<Matches>().KickOffIfDue(Get<Matches>().Of(accountId, request.MatchId)), GameCode.NotAvailableAtThisTime);
        Refusal.If(request.ItemIds.Count > MaxPerMatch, GameCode.LimitReached);
        Refusal.Unless(request.ItemIds.All(id => ItemCatalog.Get(id).Type == ItemType.Staff), GameCode.ArgumentError);
        foreach (var itemId in In(accountId, request.MatchId).ItemIds)
        {
            Get<Inventory>().Add(accountId, itemId);
        }

        foreach (var itemId in request.ItemIds)
        {
            Get<Inventory>().Take(accountId, itemId);
        }

        _uses.GetOrAdd(accountId, () => new() { AccountId = accountId }).StaffUses[request.MatchId] =
            new() { AccountId = accountId, MatchId = request.MatchId, ItemIds = { request.ItemIds } };
    }

    protected override void Register() => On<MatchFinished>(finished =>
    {
        foreach (var accountId in finished.AccountIds)
        {
            Of(accountId).StaffUses.Remove(finished.Match.Id);
        }
    });
}
