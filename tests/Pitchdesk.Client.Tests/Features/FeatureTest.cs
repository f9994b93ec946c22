/*
 * Sets up the binder for feature tests: a command binder, the models shared between features, and
 * a player with the id "me". Derived constructors run after this one and add the bindings of their
 * own feature. Analytics and local notifications are replaced by proxies that swallow each call,
 * so commands can report to them without any effect.
 */
using System.Reflection;
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.impl;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.notification.service.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.impl;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.mvcs.sessionRecording.config;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.model.impl;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace Pitchdesk.Client.Tests.Features;

/// <summary>The base of tests that run a feature's commands for a signed-in player, with the models that most features read.</summary>
public abstract class FeatureTest : ServiceTest
{
    protected FeatureTest()
    {
        Commands = new CommandBinder(Binder);
        // Binds the binder to itself, so that commands which ask for an IInjectionBinder get the
        // one holding these bindings.
        Binder.BindValue<IInjectionBinder>(Binder);
        Binder.BindValue(DispatchProxy.Create<IAnalyticsService, Ignoring>());
        Binder.BindValue(DispatchProxy.Create<ILocalNotificationService, Ignoring>());
        Binder.BindSingleton<TrackSessionRecordingEventSignal>();
        Binder.BindValue<IPlayerModel>(new PlayerModel { MyPlayer = new PlayerVO { id = "me" } });
        Binder.BindSingleton<IConfigurationModel, ConfigurationModel>();
        Binder.BindSingleton<ITriggerModel, TriggerModel>();
        Binder.BindSingleton<IInventoryItemModel, InventoryItemModel>();
        Binder.BindSingleton<IModel<BoosterPackVO>, BaseModel<BoosterPackVO>>();
    }

    protected ICommandBinder Commands { get; }

    /// <summary>Expects that a failure has been logged.</summary>
    protected void TakeFailures() =>
        Assert.NotEmpty(TakeLogged(LogLevel.Exception).Concat(TakeLogged(LogLevel.Error)).Concat(TakeLogged(LogLevel.Warning)));

    /// <summary>
    /// DispatchProxy derives a type from this class at run time, so it must stay unsealed and keep
    /// a parameterless constructor.
    /// </summary>
    public class Ignoring : DispatchProxy
    {
        /// <summary>
        /// A method returning an enum gets its zero value, boxed by Activator; others get null, so
        /// a caller that uses a returned object must cope with null.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
            targetMethod?.ReturnType is { IsEnum: true } type ? Activator.CreateInstance(type) : null;
    }
}
