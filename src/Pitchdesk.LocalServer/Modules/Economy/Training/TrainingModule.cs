using Generated.Tallis;
using Generated.Tallis.Modules.Training;
using FieldPlayerServerModel = Generated.Tallis.Modules.Squad.FieldPlayerServerModel;
using GameCode = Generated.Tallis.Errors.Code;
using PositionGroup = Generated.Tallis.Types.PositionGroup;
using TransactionType = Generated.Tallis.Modules.Currency.TransactionType;
using TriggerType = Generated.Tallis.Modules.Tracking.TriggerType;

namespace Pitchdesk.LocalServer;

/// <summary>Every few hours a set of three drills, one for each part of the squad, of which each can be run once.</summary>
public sealed class TrainingModule(Backend backend) : ServerModule(backend, ModuleType.Training)
{
    // The client numbers a set's drills in this order.
    private static readonly TrainingType[] SetOrder = [TrainingType.Offense, TrainingType.Midfield, TrainingType.Defense];

    private readonly Documents<TrainingSet> _sets = backend.Documents<TrainingSet>("training-set");
    private readonly Documents<TrainingHistory> _histories = backend.Documents<TrainingHistory>("training-history");

    private static TrainingRules Rules => DataFiles.Load<TrainingRules>("trainings");

    protected override void Register()
    {
        Handle<GetTrainingsRequest>(ClientRequestType.GetTrainings, (accountId, _) =>
            new GetTrainingsResponse { TrainingSet = SetOf(accountId) });
        Handle<ApplyTrainingRequest>(ClientRequestType.ApplyTraining, Apply);
        Handle<RerollTrainingsRequest>(ClientRequestType.RerollTrainings, Reroll);
        Constants(ModelType.Constants, () => Rules.Constants);
        Model(ModelType.History, HistoryOf);
    }

    private static TrainingType TypeFor(FieldPlayerServerModel player) => player.BestPosition.Group() switch
    {
        PositionGroup.Attack => TrainingType.Offense,
        PositionGroup.Midfield => TrainingType.Midfield,
        _ => TrainingType.Defense,
    };

    private TrainingHistory HistoryOf(string accountId) => _histories.GetOrAdd(accountId, () => new() { AccountId = accountId });

    private TrainingSet SetOf(string accountId)
    {
        if (_sets.Find(accountId) is not { } set || set.ValidUntil.ToMoment() <= Now)
        {
            _sets.Put(accountId, set = new TrainingSet
            {
                Id = NewId(),
                ValidUntil = Now.AddHours(Rules.SetHours).ToStamp(),
                TrainingIds = { SetOrder.Select(type => Draw(type, except: null)) },
            });
        }

        return set;
    }

    // The more equipment a drill needs, the rarer it is.
    private string Draw(TrainingType type, string? except) => Random.Draw(
        [.. Rules.Constants.Trainings.Where(training => training.Type == type && training.Id != except)],
        (Training training) => 1.0 / (1 + training.ItemIds.Count)).Id;

    private void RequireUnused(string accountId, TrainingSet set, int index) => Refusal.If(
        HistoryOf(accountId).Trainings.Any(entry => entry.TrainingSetId == set.Id && entry.TrainingIndex == index),
        GameCode.AlreadyProcessed);

    private RerollTrainingsResult Reroll(string accountId, RerollTrainingsRequest request)
    {
        var set = SetOf(accountId);
        Refusal.If(request.Index < 0 || request.Index >= SetOrder.Length, GameCode.ArgumentError);
        RequireUnused(accountId, set, request.Index);
        if (request.UseCoins)
        {
            Get<Wallet>().Spend(accountId, Rules.Constants.RerollCost, TransactionType.TrainingReroll);
        }

        set.TrainingIds[request.Index] = Draw(SetOrder[request.Index], except: set.TrainingIds[request.Index]);
        return new RerollTrainingsResult { TrainingSet = set };
    }

    private void Apply(string accountId, ApplyTrainingRequest request)
    {
        var set = SetOf(accountId);
        var index = set.TrainingIds.IndexOf(request.TrainingId);
        if (index < 0 || !Rules.Constants.TryGetTrainingById(request.TrainingId, out var training))
        {
            throw new Refusal(GameCode.NotFound);
        }

        RequireUnused(accountId, set, index);
        var playerIds = request.FpIds.Distinct().ToList();
        Refusal.If(playerIds.Count == 0 || playerIds.Count > Rules.MaxPlayers, GameCode.ArgumentError);
        foreach (var itemId in training.ItemIds)
        {
            Get<Inventory>().Take(accountId, itemId);
        }

        foreach (var playerId in playerIds)
        {
            Get<Squads>().Update(accountId, playerId, player => Train(player, training));
        }

        var history = HistoryOf(accountId).Trainings;
        history.Add(new TrainingHistoryEntry
        {
            TrainingSetId = set.Id,
            TrainingId = training.Id,
            TrainingIndex = index,
            FieldPlayerIds = { playerIds },
            DtCreated = Now.ToStamp(),
        });
        history.RemoveAll(history.SkipLast(Rules.KeptHistory).ToList().Contains);
        Get<Triggers>().Record(accountId, TriggerType.UsedTraining);
    }

    private static void Train(FieldPlayerServerModel player, Training training)
    {
        Refusal.Unless(TypeFor(player) == training.Type, GameCode.ValueMismatch);
        player.ChangeCondition(training.FormChange, training.MoraleChange, training.FreshnessChange);
        player.AddXp(training.AbsoluteXpChange + (int)Math.Round(training.RelativeXpChange * player.XpOfCurrentLevel()));
    }

    private sealed record TrainingRules(int SetHours, int MaxPlayers, int KeptHistory, ConstantsServerModel Constants);
}
