using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatisitc.service.impl;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatisitc.service.impl.mock;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.controller;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.service.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.view;
using Pitchdesk.Mvcs;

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
