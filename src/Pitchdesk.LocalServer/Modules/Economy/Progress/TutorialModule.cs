using Generated.Tallis;
using Generated.Tallis.Modules.Tutorial;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer;

/// <summary>Hands out the tutorial's script and remembers how far each manager has come in it.</summary>
public sealed class TutorialModule(Backend backend) : ServerModule(backend, ModuleType.Tutorial)
{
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
        Model(ModelType.Tutorial, ProgressOf);
    }

    private static Sequence SequenceNamed(string name) =>
        Script.Sequences.FirstOrDefault(sequence => sequence.Name == name) ?? throw new Refusal(GameCode.NotFound);

    private TutorialServerModel ProgressOf(string accountId) =>
        _progress.GetOrAdd(accountId, () => new() { AccountId = accountId, MandatorySectionFinished = true });

    // No sequence of the script buys or sells a player, so the answer holds none.
    private void Prepare(string accountId, PrepareSequenceRequest request) => SequenceNamed(request.SequenceName);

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
