/*
 * Ties the statistics screen together: the list and the crests' card links get their mediators,
 * and the load signal gets its command.
 */
using com.brambleworks.pitchdesk.mvcs.clubBusinessCard.view;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.command;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.view;
using com.brambleworks.pitchdesk.mvcs.common.config;

namespace com.brambleworks.pitchdesk.mvcs.clubStatistic.config;

/// <summary>The context of the screen that compares the league's clubs.</summary>
public sealed class ClubStatisticContext : MenuContext
{
    protected override void BindMediators()
    {
        base.BindMediators();
        Mediate<ClubStatisticListView, ClubStatisticListMediator>();
        Mediate<ClubBusinessCardLinkView, ClubBusinessCardLinkMediator>();
    }

    /// <summary>
    /// Local to this context, and the same signal type that BindCommands ties to the command, so
    /// dispatching it here runs LoadClubStatisticsByCurrentLeagueCommand.
    /// </summary>
    protected override void BindSignals() => Local.BindSingleton<LoadClubStatisticsByCurrentLeagueSignal>();

    protected override void BindCommands() =>
        Commands.Bind<LoadClubStatisticsByCurrentLeagueSignal>().To<LoadClubStatisticsByCurrentLeagueCommand>();
}
