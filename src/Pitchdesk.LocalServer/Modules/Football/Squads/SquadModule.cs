/*
 * Connects the client's squad requests to the services that do the work. Register ties each
 * request type to a handler, which gets the account id of the asking manager and the request.
 * Handlers check their limits first and refuse with a game code; changes to players then go
 * through Squads, which updates stamps and announces them. Reading is wider than changing: players
 * and squads of other clubs can be fetched, but only the manager's own are altered.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Squad;
using GameCode = Generated.Tallis.Errors.Code;
using TransactionType = Generated.Tallis.Modules.Currency.TransactionType;

namespace Pitchdesk.LocalServer;

/// <summary>Shows squads and players, and lets a manager release, develop and equip his own.</summary>
public sealed class SquadModule(Backend backend) : ServerModule(backend, ModuleType.Squad)
{
    /// <summary>
    /// The most players that one request may ask for; exactly 200 still passes.
    /// </summary>
    private const int MaxDescriptors = 200;

    // Inventing a club's squad is costly, and while the server does it everyone else waits: two leagues' worth at most.
    private const int MaxSquads = 20;

    private Squads Squads => Get<Squads>();

    private TrainingCamps Camps => Get<TrainingCamps>();

    protected override void Register()
    {
        Constants(ModelType.Constants, BuildConstants);
        Model(ModelType.Squad, Squads.Get);
        Handle<GetFieldPlayersRequest>(ClientRequestType.GetFieldPlayers, GetPlayers);
        Handle<GetSquadsRequest>(ClientRequestType.GetSquads, GetSquads);
        Handle<ReleaseFieldPlayerRequest>(ClientRequestType.ReleaseFieldPlayer, Release);
        Handle<ConsumeFieldPlayerItemRequest>(ClientRequestType.ConsumeFieldPlayerItem, UseItem);
        Handle<LevelUpFieldPlayerRequest>(ClientRequestType.LevelUpFieldPlayer, LevelUp);
        Handle<LoadTrainingCampRequest>(ClientRequestType.LoadTrainingCamp, (accountId, _) => Camps.LastOf(accountId));
        Handle<BuyTrainingCampRequest>(
            ClientRequestType.BuyTrainingCamp, (accountId, request) => Camps.Buy(accountId, request.Type));
        Handle<CollectMatchEffectsRequest>(ClientRequestType.CollectMatchEffects, CollectMatchEffects);
        // The same configuration goes to everyone, so account and request are ignored.
        Handle<GetModelConfigurationRequest>(
            ClientRequestType.GetModelConfiguration,
            (_, _) => new GetModelConfigurationResult { ModelConfig = Looks.Configuration });
    }

    private ConstantsServerModel BuildConstants()
    {
        // The constants are shared, so the windows are added to a copy. Adding them to the shared
        // object would leave two more ranges in it after every call.
        var constants = PlayerRules.Constants.Clone();
        constants.TrainingCamp.WindowsInHours.Add(Camps.Windows);
        return constants;
    }

    private GetFieldPlayersResult GetPlayers(string accountId, GetFieldPlayersRequest request)
    {
        Refusal.If(request.Descriptors.Count > MaxDescriptors, GameCode.LimitReached);
        var result = new GetFieldPlayersResult();
        foreach (var desc in request.Descriptors)
        {
            // The first hit wins: the manager's own squad, then players without a squad, then the
            // club named in the descriptor. Only when none has him is a player built from the
            // descriptor, and only if it carries data, so stored players take precedence over
            // generated ones.
            var player = Squads.Find(accountId, desc.Id)
                ?? Get<Players>().Find(desc.Id)
                ?? Squads.Find(desc.ClubDesc?.Id ?? "", desc.Id)
                ?? (desc.DataCase == FieldPlayerDesc.DataOneofCase.None ? null : PlayerGenerator.FromDescriptor(desc));
            // One missing player refuses the whole request, unless the client asked to ignore such
            // gaps; then he is left out of the answer.
            Refusal.If(player is null && !request.IgnoreNotFound, GameCode.NotFound);
            if (player is not null)
            {
                // Assigning by key lets the same player be asked for twice without an error; he
                // appears once.
                result.FieldPlayers[player.Id] = player;
            }
        }

        return result;
    }

    private GetSquadsResult GetSquads(string accountId, GetSquadsRequest request)
    {
        Refusal.If(request.Descriptors.Count > MaxSquads, GameCode.LimitReached);

        // Each club once, or a small request could ask for an answer of megabytes.
        Refusal.If(request.Descriptors.DistinctBy(club => club.Id).Count() < request.Descriptors.Count, GameCode.ArgumentError);
        return new() { Squads = { request.Descriptors.Select(club => Squads.Get(club.Id)) } };
    }

    private void Release(string accountId, ReleaseFieldPlayerRequest request)
    {
        // Throws NotFound for a player who is not in the squad, before any money is taken.
        var player = Squads.Get(accountId, request.FieldPlayerId);
        // The squad must stay at its minimum afterwards: with 15 players one may go, with 14 none.
        Refusal.Unless(Squads.Get(accountId).FieldPlayers.Count > Squads.MinSize, GameCode.LimitReached);
        // Costs of zero or less skip the wallet. Payment comes before the removal, so a refused
        // payment leaves the player in place.
        if (player.ReleaseCosts() is > 0 and var costs)
        {
            Get<Wallet>().Spend(accountId, Price.Budget(costs), TransactionType.Salary, Signings.ReleaseCompensation);
        }

        Squads.Remove(accountId, player.Id);
    }

    private ConsumeFieldPlayerItemResult UseItem(string accountId, ConsumeFieldPlayerItemRequest request)
    {
        var item = ItemCatalog.Get(request.ItemId);
        // The item is taken before its effect is known. When PlayerItems refuses it, the exception
        // ends the request here, and neither the use is recorded nor an answer built.
        Get<Inventory>().Take(accountId, item.ItemId);
        var player = Squads.Update(
            accountId, request.FieldPlayerId, player => PlayerItems.Apply(item, player, request.Parameters, Now));
        Get<Triggers>().RecordUse(accountId, item.Type);
        return new() { UpdatedFieldPlayer = player, LastUpdated = Get<Inventory>().Of(accountId).LastUpdated };
    }

    private LevelUpFieldPlayerResult LevelUp(string accountId, LevelUpFieldPlayerRequest request)
    {
        // Checked before Update, so a player who is not ready is neither changed nor announced.
        Refusal.Unless(Squads.Get(accountId, request.FieldPlayerId).CanLevelUp(), GameCode.NotAvailableAtThisTime);
        return new() { UpdatedFieldPlayer = Squads.Update(accountId, request.FieldPlayerId, player => player.LevelUp()) };
    }

    // The effects are applied at the final whistle, watched or not, so asking again changes nothing.
    private CollectMatchEffectsResult CollectMatchEffects(string accountId, CollectMatchEffectsRequest request)
    {
        var record = Get<Matches>().Of(accountId, request.MatchId);
        // A match that is not over is reported as a code in a normal answer, not thrown as a
        // refusal.
        return new() { Result = Get<Matches>().FinishIfOver(record) ? GameCode.Ok : GameCode.NotAvailableAtThisTime };
    }
}
