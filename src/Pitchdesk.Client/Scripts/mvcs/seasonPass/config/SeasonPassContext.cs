/*
 * Wires the season pass screen: views to mediators, and the signals that ask for a change to the
 * commands that carry it out. A dispatched signal starts its command, which calls the service and
 * stores the answered pass in the model.
 */
using com.brambleworks.pitchdesk.mvcs.ads.controller;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.seasonPass.controller;
using com.brambleworks.pitchdesk.mvcs.seasonPass.view;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.config;

/// <summary>The screen of the season pass's tasks and reward levels.</summary>
public sealed class SeasonPassContext : MenuContext
{
    protected override void BindMediators()
    {
        base.BindMediators();
        Mediate<SeasonPassTaskView, SeasonPassTaskMediator>();
        Mediate<SeasonPassTaskListView, SeasonPassTaskListMediator>();
        Mediate<SeasonPassRewardLevelView, SeasonPassRewardLevelMediator>();
    }

    protected override void BindSignals()
    {
        Local.BindSingleton<ClaimActionPointsSignal>();
        Local.BindSingleton<ClaimLevelRewardSignal>();
        Local.BindSingleton<UnlockNextLevelSignal>();
        Local.BindSingleton<WatchAdForPointsSignal>();
    }

    protected override void BindCommands()
    {
        Commands.Bind<ClaimActionPointsSignal>().To<ClaimActionPointsCommand>();
        Commands.Bind<ClaimLevelRewardSignal>().To<ClaimLevelRewardCommand>();
        Commands.Bind<UnlockNextLevelSignal>().To<UnlockNextLevelCommand>();
        // The order matters: UpdateSeasonPassCommand reports the advert as watched without
        // checking it, so the step that shows the video has to come first.
        Commands.Bind<WatchAdForPointsSignal>().To<ShowRewardedVideoCommand>().To<UpdateSeasonPassCommand>().InSequence();
    }
}
