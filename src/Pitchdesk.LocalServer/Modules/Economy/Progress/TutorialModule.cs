using Generated.Tallis;
using Generated.Tallis.Modules.Tutorial;
using FieldPlayerOrigin = Generated.Tallis.Modules.Squad.FieldPlayerOrigin;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer;

/// <summary>Hands out the tutorial's script and remembers how far each manager has come in it.</summary>
public sealed class TutorialModule(Backend backend) : ServerModule(backend, ModuleType.Tutorial)
{
    private const string CustomPlayerTag = "custom_player";
    private const int CustomPlayerAge = 19;
    private const int CustomPlayerLead = 4;
    private const int CustomPlayerPotentialLead = 22;
    private const int MaxCustomPlayerBytes = 4096;

    // The client lists a task only if it knows the task's sequence. A sequence without steps never starts.
    private static readonly Configuration Script = new()
    {
        Match = new ScriptedMatch(),
        Sequences = { TaskRules.Current.Tasks.Select(task => new Sequence { Name = task.Name, StartMode = "Manual" }) },
    };

    private readonly Documents<TutorialServerModel> _progress = backend.Documents<TutorialServerModel>("tutorial");

    protected override void Register()
    {
        Handle<PrepareTutorialInstanceRequest>(
            ClientRequestType.PrepareTutorialInstance,
            (_, _) => new PrepareTutorialInstanceResult { Conf = Script, Version = 1 });
        Handle<PrepareSequenceRequest>(ClientRequestType.PrepareSequence, Prepare);
        Handle<FinishSequenceRequest>(ClientRequestType.FinishSequence, Finish);
        Handle<SetCustomFieldPlayerRequest>(ClientRequestType.SetCustomFieldPlayer, SetCustomPlayer);
        Model(ModelType.Tutorial, ProgressOf);
    }

    private static Sequence SequenceNamed(string name) =>
        Script.Sequences.FirstOrDefault(sequence => sequence.Name == name) ?? throw new Refusal(GameCode.NotFound);

    private TutorialServerModel ProgressOf(string accountId) =>
        _progress.GetOrAdd(accountId, () => new() { AccountId = accountId, MandatorySectionFinished = true });

    // No sequence of the script buys or sells a player, so the answer holds none.
    private void Prepare(string accountId, PrepareSequenceRequest request) => SequenceNamed(request.SequenceName);

    // The founding wizard may be sent again after a failure, and then brings no second player.
    private void SetCustomPlayer(string accountId, SetCustomFieldPlayerRequest request)
    {
        var data = request.Data ?? new();
        Refusal.If(data.CalculateSize() > MaxCustomPlayerBytes || !Positions.All.Contains(data.Position), GameCode.ArgumentError);
        var tags = ProgressOf(accountId).PreparedTags;
        if (tags.ContainsKey(CustomPlayerTag))
        {
            return;
        }

        // A preview's id is not taken over: it is the client's choice, and could be that of any other player.
        tags[CustomPlayerTag] = Get<Squads>().Find(accountId, data.FieldPlayerId)?.Id ?? SignTalent(accountId, data);
        Get<Squads>().Update(accountId, tags[CustomPlayerTag], player =>
        {
            player.Rename(data.FirstName, data.LastName);
            player.PresentationData.Generated = data.Presentation ?? player.PresentationData.Generated;
        });
    }

    private string SignTalent(string accountId, CustomPlayerData data)
    {
        var league = Get<Signings>().LeagueStrength(accountId);
        var recipe = new PlayerRecipe
        {
            Id = NewId(),
            Age = CustomPlayerAge,
            Position = data.Position,
            Country = data.Country is "" ? NpcClubs.HomeCountry : data.Country,
            Strength = league + CustomPlayerLead,
            Potential = league + CustomPlayerPotentialLead,
        };
        var player = PlayerGenerator.Generate(recipe, Random);
        player.Contract.Duration = player.Contract.RemainingDuration = PlayerRules.Balancing.MaxContractDuration;
        Get<Signings>().Join(accountId, player, FieldPlayerOrigin.OriginStartSquad);
        return player.Id;
    }

    private void Finish(string accountId, FinishSequenceRequest request)
    {
        var sequence = SequenceNamed(request.SequenceName);
        var progress = ProgressOf(accountId);
        if (progress.Sequences.TryAdd(sequence.Name, new State { Finished = true, DtUpdated = Now.ToStamp() }))
        {
            progress.Choices.Add(request.Choices.Except(progress.Choices).ToList());
            Get<Rewards>().Grant(accountId, sequence.OnFinish?.Rewards ?? [], sequence.Name);
        }
    }
}
