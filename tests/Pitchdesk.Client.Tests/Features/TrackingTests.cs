/*
 * Covers triggers and the manager tasks that depend on them. The first test sends a trigger
 * through its signal, command and tracking service, and has the fake server refuse it. The second
 * fills a ManagerTaskModel with configured tasks, a stored trigger and a collected reward, and
 * checks which tasks remain, whether they are complete and how they sort.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.managertask.model.impl;
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using com.brambleworks.pitchdesk.mvcs.tracking.controller;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Generated.Tallis.Modules.Tracking;
using Orvex.VELL.Services.Tracking;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.Client.Tests.Features;

public sealed class TrackingTests : FeatureTest
{
    private ITriggerModel Triggers => Binder.Get<ITriggerModel>();

    [Fact]
    public void A_trigger_counts_at_once_and_is_taken_back_when_the_server_refuses_it()
    {
        Binder.BindSingleton<ITrackingService, TrackingService>();
        Binder.BindSingleton<UpdateTriggersSignal>();
        Binder.BindSingleton<UpdateTrackingConfigSignal>();
        Binder.BindSingleton<UpdateManagerTaskRewardStatusSignal>();
        Commands.Bind<TrackTriggerSignal>().To<TrackTriggerCommand>();
        var data = new TriggerData { Type = TriggerType.SquadContextVisited };

        Binder.Get<TrackTriggerSignal>().Dispatch(data, true);
        // The same trigger sent twice must be stored once, and before any answer from the server.
        Binder.Get<TrackTriggerSignal>().Dispatch(data, true);
        Assert.Single(Triggers.GetByType(data.Type));

        // Gives the request time to go out, so that it can be taken and refused.
        RunSeconds(1);
        Server.Take<AddTriggerRequest>().Refuse(GameCode.ArgumentError);
        TakeFailures();
        Assert.False(Triggers.Any(data.Type));
    }

    [Fact]
    public void Tasks_need_their_sequence_and_complete_by_triggers_or_by_collection()
    {
        Binder.BindSingleton<IModel<TutorialSequenceVO>, BaseModel<TutorialSequenceVO>>();
        Binder.Get<IModel<TutorialSequenceVO>>().Add(new TutorialSequenceVO { id = "known" });
        // Only one of the two trigger types is stored, which tells Any and All apart in the tasks
        // below.
        Triggers.Add(TriggerVO.Local("sold", TriggerType.FieldPlayerSold));
        TriggerType[] both = [TriggerType.FieldPlayerSold, TriggerType.Promotion];
        var model = Binder.Create<ManagerTaskModel>();
        model.SetConstants(
            [
                Task(ManagerTasks.SellPlayer, 1, new() { Any = new() { Triggers = { both } } }),
                Task(ManagerTasks.OnFire, 1, new() { All = new() { Triggers = { both } } }),
                Task(ManagerTasks.PlayFriendly, 2, new() { Single = TriggerType.Promotion }),
                Task(ManagerTasks.TreatInjury, 3, new() { Single = TriggerType.Promotion }, "unknown"),
            ],
            []);
        model.SetCollectedRewards([new ManagerTask { Type = ManagerTasks.PlayFriendly }]);

        // TreatInjury is dropped because its tutorial sequence is unknown. SellPlayer is complete
        // since one trigger satisfies Any, and OnFire is not since All also needs Promotion.
        // PlayFriendly also lacks Promotion but counts as complete through its collected reward.
        Assert.Equal(
            [(ManagerTasks.PlayFriendly, true), (ManagerTasks.OnFire, false), (ManagerTasks.SellPlayer, true)],
            model.GetAll().Select(task => (task.type, task.completed)));
        // Order sorts by the tasks' own comparison, which is separate from the order of GetAll.
        Assert.Equal([1, 0, 2], model.GetAll().Order().Select(task => task.index));
        // Collecting one task's reward must not pass for the final reward.
        Assert.False(model.FinalRewardCollected());

        static ManagerTaskConfig Task(ManagerTasks type, int priority, ManagerTaskConfig.Types.Condition condition, string sequence = "known") =>
            new() { Type = type, Enabled = true, Priority = priority, Condition = condition, TutorialSequenceId = sequence };
    }
}
