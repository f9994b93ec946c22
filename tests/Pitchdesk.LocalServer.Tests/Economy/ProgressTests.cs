/*
 * Covers manager tasks, the triggers that complete them, and the tutorial sequences tied to them.
 * A task is completed by a recorded trigger, which comes either from the client's AddTrigger
 * request or straight from the server's Triggers service, and its reward is then collected as a
 * separate step. The tests read the results back from the budget and from the tracking and
 * tutorial models.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Tracking;
using GameCode = Generated.Tallis.Errors.Code;
using TaskType = Generated.Tallis.Modules.Tracking.ManagerTasks;
using TutorialProtocol = Generated.Tallis.Modules.Tutorial;

namespace Pitchdesk.LocalServer.Tests;

public sealed class ProgressTests : EconomyTest
{
    private IList<ManagerTaskConfig> Tasks =>
        Client.Model<ConstantsServerModel>(ModuleType.Tracking, ModelType.Constants).ManagerTasks;

    [Fact]
    public void ATaskIsPaidOnceAndOnlyWhenDone()
    {
        const ClientRequestType collect = ClientRequestType.CollectManagerTaskReward;
        var request = new CollectManagerTaskRewardRequest { Type = TaskType.CheckYourSquad };
        Assert.Equal(GameCode.MissingRequirement, Client.Refused(ModuleType.Tracking, collect, request));

        Client.Send(ModuleType.Tracking, ClientRequestType.AddTrigger, Report(TriggerType.SquadContextVisited));
        Client.Send(ModuleType.Tracking, collect, request);
        // Restarting between the two collections shows that the refusal does not rest on the
        // running server's memory.
        Restart();

        Assert.Equal(GameCode.AlreadyProcessed, Client.Refused(ModuleType.Tracking, collect, request));
        // The 10,000,000 at the start plus 200,000 for this task, paid a single time.
        Assert.Equal(10_200_000, Budget);
        Assert.Single(Client.Model<ManagerTasksServerModel>(ModuleType.Tracking, ModelType.ManagerTask).Tasks);
    }

    /// <summary>
    /// A friendly match is recorded on the server's side, so the same trigger type reported by a
    /// client is refused as a bad argument.
    /// </summary>
    [Fact]
    public void AClientCannotReportWhatTheServerWitnesses() => Assert.Equal(
        GameCode.ArgumentError,
        Client.Refused(ModuleType.Tracking, ClientRequestType.AddTrigger, Report(TriggerType.FriendlyMatchPlayed)));

    [Fact]
    public void TheContractIsSignedOnceAllTasksAreDone()
    {
        void Claim() => Server.Call<ManagerTasks>(tasks => tasks.ClaimFinalReward(Client.AccountId));
        foreach (var task in Tasks.Where(task => task.Enabled))
        {
            // Tried before each task is completed, so the claim is refused with none done and
            // still refused with only the last one open.
            Assert.Throws<Refusal>(Claim);
            // Recorded through the service because the client may not report some of the types.
            // One trigger out of the Any condition is enough to complete a task.
            Server.Call<Triggers>(triggers => triggers.Record(Client.AccountId, task.Condition.Any.Triggers[0]));
        }

        Claim();

        Assert.Throws<Refusal>(Claim);
        // Only the final 3,000,000 is added to the starting 10,000,000: completing the tasks pays
        // nothing until their own rewards are collected, which this test never does.
        Assert.Equal(13_000_000, Budget);
        var recorded = Client.Model<TriggersServerModel>(ModuleType.Tracking, ModelType.Trigger).Triggers;
        Assert.Contains(recorded, trigger => trigger.Data.Type == TriggerType.ManagerTasksRewardCollected);
    }

    [Fact]
    public void TheTutorialKnowsEveryTasksSequenceAndRemembersFinishedOnes()
    {
        var sequences = Client.Send<TutorialProtocol.PrepareTutorialInstanceResult>(
            ModuleType.Tutorial,
            TutorialProtocol.ClientRequestType.PrepareTutorialInstance,
            new TutorialProtocol.PrepareTutorialInstanceRequest()).Conf.Sequences;
        // Except leaves the names that tasks use but the tutorial lacks. Tasks is not filtered
        // here, so disabled tasks need a known sequence as well.
        Assert.Empty(Tasks.Select(task => task.TutorialSequenceId).Except(sequences.Select(sequence => sequence.Name)));
        var task = sequences.First(sequence => Tasks.Any(entry => entry.TutorialSequenceId == sequence.Name));

        // A club that the server names at once has seen the whole mandatory chain.
        var progress = Client.Model<TutorialProtocol.TutorialServerModel>(ModuleType.Tutorial, TutorialProtocol.ModelType.Tutorial);
        Assert.All(sequences.Where(sequence => sequence.MockDataMode), sequence => Assert.True(progress.Sequences[sequence.Name].Finished));

        var finish = new TutorialProtocol.FinishSequenceRequest { SequenceName = task.Name, Choices = { "yes" } };
        Client.Send(ModuleType.Tutorial, TutorialProtocol.ClientRequestType.FinishSequence, finish);

        // The model is fetched again because the earlier one shows the progress before the
        // sequence was finished.
        progress = Client.Model<TutorialProtocol.TutorialServerModel>(ModuleType.Tutorial, TutorialProtocol.ModelType.Tutorial);
        Assert.True(progress.MandatorySectionFinished && progress.Sequences[task.Name].Finished);
        Assert.Equal(["yes"], progress.Choices);
    }

    private static AddTriggerRequest Report(TriggerType type) => new() { Data = new TriggerData { Type = type } };
}
