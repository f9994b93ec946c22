/*
 * Checks how a login step defers work that the loading need not wait for. Drawing passes such work
 * to AfterLoading, and Next stands behind it in a locked sequence. Both write to one injected
 * list, whose order shows what ran when. The same Drawing command is also bound to a signal
 * outside the loading, where its work must run immediately.
 */
using System.Reflection;
using com.brambleworks.pitchdesk.framework;
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.login.config;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.impl;
using com.brambleworks.pitchdesk.mvcs.support.service.api;
using Pitchdesk.Client.Tests.Features;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace Pitchdesk.Client.Tests.StartUp;

/// <summary>The steps of the loading, inside the chain and bound to other signals.</summary>
public sealed class LoadingStepTests : EngineTest
{
    private readonly InjectionBinder _binder = new();
    private readonly List<string> _done = [];

    public LoadingStepTests()
    {
        _binder.BindValue<IInjectionBinder>(_binder);
        _binder.BindValue(DispatchProxy.Create<IAnalyticsService, FeatureTest.Ignoring>());
        _binder.BindValue(DispatchProxy.Create<ISupportService, FeatureTest.Ignoring>());
        _binder.BindValue<IPlayerModel>(new PlayerModel());
        _binder.BindSingleton<LoggedInSignal>();
        _binder.BindSingleton<LoginCompletedSignal>();
        _binder.BindSingleton<ReloadSignal>();
        // Bound by its type, so both commands below are injected with this very list.
        _binder.BindValue(_done);
    }

    [Fact]
    public void WorkThatTheLoadingNeedNotWaitForComesOnceTheLoadingIsOverAndElsewhereAtOnce()
    {
        var commands = new CommandBinder(_binder);
        commands.Bind<LoggedInSignal>()
            .To<CommandSequenceLocker.Lock<LoggedInSignal>>()
            .To<Drawing>()
            .To<Next>()
            .To<CommandSequenceLocker.Unlock<LoggedInSignal>>()
            .InSequence();
        commands.Bind<ReloadSignal>().To<Drawing>();

        _binder.Get<LoggedInSignal>().Dispatch("login");
        // Time alone must not release the deferred work: the sequence moves on to the next step,
        // but the picture waits.
        RunSeconds(20);
        Assert.Equal(["next step"], _done);

        // Dispatched twice to show that the deferred work runs on the first completion and is not
        // repeated on the second.
        _binder.Get<LoginCompletedSignal>().Dispatch();
        _binder.Get<LoginCompletedSignal>().Dispatch();
        Assert.Equal(["next step", "picture"], _done);

        // No lock surrounds this binding, so the picture is added during the dispatch, without
        // another completion signal.
        _binder.Get<ReloadSignal>().Dispatch();
        Assert.Equal(["next step", "picture", "picture"], _done);
    }

    private sealed class ReloadSignal : Signal;

    private sealed class Drawing : LoginStepCommand
    {
        [Inject] public List<string> Done { get; set; } = null!;

        protected override void InternalExecute() => AfterLoading(() => Done.Add("picture"));
    }

    private sealed class Next : Command
    {
        [Inject] public List<string> Done { get; set; } = null!;

        public override void Execute() => Done.Add("next step");
    }
}
