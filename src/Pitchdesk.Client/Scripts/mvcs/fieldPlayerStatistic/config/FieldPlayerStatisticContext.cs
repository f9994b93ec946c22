namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.config;

/// <summary>Carries the order and the most rows that are wanted.</summary>
public sealed class LoadFieldPlayerStatisticsByCurrentLeagueSignal : Signal<SortingVO, int>;

/// <summary>Carries a league and its players' totals; no totals when there is no league or they could not be loaded.</summary>
public sealed class FieldPlayerLeagueStatisticsUpdatedSignal : Signal<LeagueVO?, List<FieldPlayerLeagueStatisticVO>>;

/// <summary>The context of the screen with the own players' league totals.</summary>
public sealed class FieldPlayerStatisticContext : MenuContext
{
    protected override void BindMediators()
    {
        base.BindMediators();
        Mediate<FieldPlayerStatisticListView, FieldPlayerStatisticListMediator>();
    }

    protected override void BindServices()
    {
        var invented = new FieldPlayerNameMockService();
        var cached = new FieldPlayerNameCacheService(invented);
        var ofPlayers = new FieldPlayerNameModelService(cached);
        var known = new FieldPlayerNameNameModelService(ofPlayers);
        Array.ForEach<object>([invented, cached, ofPlayers, known], service => InjectionBinder.Inject(service));
        Local.BindValue<IFieldPlayerNameService>(known);
    }

    protected override void BindSignals()
    {
        Local.BindSingleton<LoadFieldPlayerStatisticsByCurrentLeagueSignal>();
        Local.BindSingleton<FieldPlayerLeagueStatisticsUpdatedSignal>();
    }

    protected override void BindCommands() =>
        Commands.Bind<LoadFieldPlayerStatisticsByCurrentLeagueSignal>().To<LoadFieldPlayerStatisticsByCurrentLeagueCommand>();
}
