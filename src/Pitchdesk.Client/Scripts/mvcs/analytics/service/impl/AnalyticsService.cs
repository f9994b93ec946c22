/*
 * Fans each report out to the back-ends held in _concreteServices, through ForeachService. Init
 * fills that collection, drops what the configuration switches off and only then initialises the
 * rest; a configuration that arrives later drops more through the signal. Until a back-end has
 * been enabled, by Init or by EnableService, reports reach nobody and are not kept. A few reports
 * are filtered here first: test products, refused purchases and empty user ids.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.config;
using com.brambleworks.pitchdesk.mvcs.analytics.model.vo;
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.analytics.service.impl;

/// <summary>Passes every report to each back-end that is switched on. A back-end's failure reaches nobody else.</summary>
public sealed class AnalyticsService : IAnalyticsService
{
    /// <summary>
    /// The names by which a configuration can switch a back-end off. A new back-end needs an entry
    /// here, or its name is ignored.
    /// </summary>
    private static readonly Dictionary<string, Type> ServiceNameMapping = new()
    {
        ["GameAnalyticsService"] = typeof(GameAnalyticsService),
        ["CloudAnalyticsService"] = typeof(CloudAnalyticsService),
    };

    /// <summary>
    /// Keyed by type, so there is at most one back-end of each; reports go out in the order of
    /// registration.
    /// </summary>
    private readonly OrderedDictionary<Type, IAnalyticsService> _concreteServices = [];
    private bool _initialized;

    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IAttService AttService { get; set; } = null!;
    [Inject] public AnalyticsConfigurationUpdatedSignal AnalyticsConfigurationUpdatedSignal { get; set; } = null!;

    public void Init()
    {
        // The two standard back-ends are added only if nothing was enabled beforehand; a single
        // earlier EnableService call replaces them both.
        if (_concreteServices.Count == 0)
        {
            EnableService(new GameAnalyticsService(AttService));
            EnableService(CloudAnalyticsService.Instance);
        }

        if (!_initialized)
        {
            // Keeps a second Init from adding the listener again and from initialising the
            // back-ends twice.
            _initialized = true;
            AnalyticsConfigurationUpdatedSignal.AddListener(OnAnalyticsConfigurationUpdated);
            // Comes before the back-ends' Init, so that one switched off by a configuration
            // already loaded is never initialised. If the model still holds null, nothing is
            // dropped here and the signal does it later.
            OnAnalyticsConfigurationUpdated(ConfigurationModel.AnalyticsConfiguration);
            ForeachService(service => service.Init());
        }
    }

    /// <summary>
    /// The key is the compile-time type T, not the object's own type. A service passed in a
    /// variable of the interface type would be filed under the interface, where DisableService
    /// would not find it by name. A second service of the same T is ignored.
    /// </summary>
    public void EnableService<T>(T service) where T : IAnalyticsService => _concreteServices.TryAdd(typeof(T), service);

    /// <summary>
    /// An unknown name gives a null type, which the overload for types ignores.
    /// </summary>
    public void DisableService(string name) => DisableService(ServiceNameMapping.GetValueOrDefault(name));

    public void DisableService<T>() where T : IAnalyticsService => DisableService(typeof(T));

    public void DisableService(Type? type)
    {
        if (type is not null)
        {
            // The back-end gets no further reports, but it is not told of its removal.
            _concreteServices.Remove(type);
        }
    }

    public void OnAnalyticsConfigurationUpdated(AnalyticsConfigurationVO? config)
    {
        // Only false entries act, and a null configuration or dictionary counts as empty. With
        // CloudAnalyticsService false and GameAnalyticsService true, the first is removed and the
        // second left as it is; true does not bring back a back-end removed earlier.
        foreach (var (name, _) in config?.enabledServices?.Where(entry => !entry.Value) ?? [])
        {
            DisableService(name);
        }
    }

    public void TrackSessionRecordingStatus(bool isTracked) =>
        ForeachService(service => service.TrackSessionRecordingStatus(isTracked));

    public void SendDesignEvent(string name, IReadOnlyList<KeyValuePair<string, object?>>? data = null) =>
        ForeachService(service => service.SendDesignEvent(name, data));

    public void SendGameProgressionEvent(string context, int level, float eventValue) =>
        ForeachService(service => service.SendGameProgressionEvent(context, level, eventValue));

    public void SendGameProgressionEvent(string context, int level) =>
        ForeachService(service => service.SendGameProgressionEvent(context, level));

    public void SendGameProgressionEvent(string context, string levelUnits, int level, float eventValue) =>
        ForeachService(service => service.SendGameProgressionEvent(context, levelUnits, level, eventValue));

    public void SendTutorialEvent(string action, string tutorialId, string stepId) =>
        ForeachService(service => service.SendTutorialEvent(action, tutorialId, stepId));

    public void SendTutorialEvent(string action, string tutorialId) =>
        ForeachService(service => service.SendTutorialEvent(action, tutorialId));

    public void SendTutorialEvent(string action) => ForeachService(service => service.SendTutorialEvent(action));

    public void TutorialFinished(long playTime) => ForeachService(service => service.TutorialFinished(playTime));

    public void SendErrorEvent(ErrorSeverity severity, string message) =>
        ForeachService(service => service.SendErrorEvent(severity, message));

    public void SendCurrencyEvent(CurrencyType currency, long amount, string eventName) =>
        ForeachService(service => service.SendCurrencyEvent(currency, amount, eventName));

    public void SendBusinessEvent(ProductVO product)
    {
        // Keeps purchases of test products out of the reported revenue.
        if (!product.testProduct)
        {
            ForeachService(service => service.SendBusinessEvent(product));
        }
    }

    public void InvalidatePurchase(ProductVO product)
    {
        // The setting is read at each call, so a changed game configuration takes effect at once.
        if (ConfigurationModel.GameConfiguration.trackCancelPurchase)
        {
            ForeachService(service => service.InvalidatePurchase(product));
        }
    }

    public void SetUserId(string userId)
    {
        // Stops an empty id before any back-end sees it, as CloudAnalyticsService would hand it on
        // unchecked.
        if (string.IsNullOrEmpty(userId))
        {
            Log.Warning("Tried to set an empty userId to AnalyticsService");
            return;
        }

        ForeachService(service => service.SetUserId(userId));
    }

    public void SetUserProperty(string key, string value) => ForeachService(service => service.SetUserProperty(key, value));

    public void SendNavigationEvent(string context, string subscreen, string action) =>
        ForeachService(service => service.SendNavigationEvent(context, subscreen, action));

    public void RegisterPushToken(string deviceToken) => ForeachService(service => service.RegisterPushToken(deviceToken));

    private void ForeachService(Action<IAnalyticsService> action)
    {
        foreach (var service in _concreteServices.Values)
        {
            // Each call is guarded by itself, so that the loop goes on to the next back-end after
            // one has thrown.
            Log.Guard(action, service);
        }
    }
}
