/*
 * Sets up the bindings of the training screen: a local selection model, the signals around it, the
 * mediators of its two lists and the commands behind the signals. Slot signals each lead to a
 * single command, while applying and rerolling a training each run a sequence.
 */
using com.brambleworks.pitchdesk.mvcs.ads.controller;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.squad.controller;
using com.brambleworks.pitchdesk.mvcs.training.controller;
using com.brambleworks.pitchdesk.mvcs.training.model.api;
using com.brambleworks.pitchdesk.mvcs.training.model.impl;
using com.brambleworks.pitchdesk.mvcs.training.view;

namespace com.brambleworks.pitchdesk.mvcs.training.config;

/// <summary>The screen on which players are picked for trainings. The picks last as long as the screen.</summary>
public sealed class TrainingContext : MenuContext
{
    protected override void BindModels() => Local.BindSingleton<ITrainingSelectionModel, TrainingSelectionModel>();

    protected override void BindSignals()
    {
        Local.BindSingleton<ApplyTrainingSignal>();
        Local.BindSingleton<TrainingSelectionUpdated>();
        Local.BindSingleton<TrainingSelectedSignal>();
    }

    protected override void BindMediators()
    {
        base.BindMediators();
        Mediate<TrainingListView, TrainingListMediator>();
        Mediate<FieldPlayerListView, TrainingFieldPlayerListMediator>();
    }

    protected override void BindCommands()
    {
        // The order matters: the level-up check comes after the training has been applied and the
        // delay has passed. ApplyTrainingCommand retains itself while its request runs and calls
        // Fail on a refusal.
        Commands.Bind<ApplyTrainingSignal>().To<ApplyTrainingCommand>().To<DelayCommand>().To<CheckFieldPlayerLevelupCommand>().InSequence();
        // The rewarded video stands before the reroll, so the new set follows the video and not
        // the click.
        Commands.Bind<RerollTrainingSetSignal>().To<ShowRewardedVideoCommand>().To<RerollTrainingSetCommand>().InSequence();
        Commands.Bind<AddFieldPlayerToTrainingSlotSignal>().To<AddFieldPlayerToTrainingSlotCommand>();
        Commands.Bind<RemoveFieldPlayerFromTrainingSlotSignal>().To<RemoveFieldPlayerFromTrainingSlotCommand>();
    }
}
