/*
 * Turns reports into named events with typed parameters for the cloud SDK. Each call to the SDK
 * passes through WhenInitialized, which queues it while _status is null, runs it when the cloud is
 * available and drops it otherwise. Init starts the dependency check, and OnChecked sets the
 * status and empties the queue in order. Reports without an override, such as progression and
 * errors, fall to the base class and are ignored.
 */
using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Client.Device;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.analytics.service.impl;

/// <summary>The back-end whose events carry typed parameters. Its calls wait until the cloud is known to be available.</summary>
public sealed class CloudAnalyticsService : AnalyticsBackEnd
{
    private static readonly string[] TutorialParameters = ["action", "tutorialId", "stepId"];
    /// <summary>
    /// Replaced on a reset, so that the next access builds an instance with an empty queue and no
    /// status.
    /// </summary>
    private static Lazy<CloudAnalyticsService> _instance = new();

    private readonly LocalCloudAnalytics _sdk = new();
    private readonly Queue<Action> _whenInitializedCallbacks = [];
    /// <summary>
    /// Null until the dependency check has answered.
    /// </summary>
    private DependencyStatus? _status;
    private bool _initialized;

    static CloudAnalyticsService() => Statics.OnReset(() => _instance = new());

    public static CloudAnalyticsService Instance => _instance.Value;

    public override void Init()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        // The check has not answered yet, so these properties join the queue and are sent only if
        // the cloud turns out to be available.
        SetDeviceProperties();
        CloudUtil.CheckAndFixDependenciesAsync().Done(OnChecked, error =>
        {
            // A status must be set even when the check itself fails, or later calls would go on
            // piling up in the queue.
            _status = DependencyStatus.UnavailableDisabled;
            Log.Exception(error);
        });
    }

    public override void SendDesignEvent(string name, IReadOnlyList<KeyValuePair<string, object?>>? data = null)
    {
        var parameters = new List<(string, object)>();
        foreach (var (key, value) in data ?? [])
        {
            // One value that cannot be converted, null included, gives up the whole event, not
            // just that parameter.
            if (ToParameter(value) is not { } converted)
            {
                Log.Warning($"Invalid type to track with cloud: event: {name}, parameter: {key}, type: {value?.GetType().Name}");
                return;
            }

            parameters.Add((key, converted));
        }

        Send(name, parameters);
    }

    public override void TutorialFinished(long playTime)
    {
        // The end of the tutorial makes two events: the base sends the final action as a
        // "TutorialEvent", and the next line adds one with the play time.
        base.TutorialFinished(playTime);
        Send("tutorialFinished", [("playTime", playTime)]);
    }

    public override void InvalidatePurchase(ProductVO product)
    {
        // The event takes its currency, item and price from the store's data, so without that data
        // there is nothing to send.
        if (product.platformProduct is not { } purchase)
        {
            Log.Error("Cannot SendBusinessEvent because purchase has no receipt");
            return;
        }

        Send("shop.purchaseInvalid",
        [
            (LocalCloudAnalytics.ParameterCurrency, purchase.isoCurrencyCode),
            (LocalCloudAnalytics.ParameterItemName, purchase.storeSpecificId),
            (LocalCloudAnalytics.ParameterValue, (double)purchase.localizedPrice),
        ]);
    }

    public override void SendCurrencyEvent(CurrencyType currency, long amount, string eventName) =>
        Send(LocalCloudAnalytics.EventSpendVirtualCurrency,
        [
            (LocalCloudAnalytics.ParameterItemName, eventName),
            (LocalCloudAnalytics.ParameterVirtualCurrencyName, currency.ToString()),
            (LocalCloudAnalytics.ParameterValue, amount),
        ]);

    public override void SetUserId(string userId) => WhenInitialized(() => _sdk.SetUserId(userId));

    public override void SetUserProperty(string key, string value) => WhenInitialized(() => _sdk.SetUserProperty(key, value));

    public void SetFacebookId(string facebookId) => SetUserProperty("facebookId", facebookId);

    /// <summary>
    /// Zip stops at the shorter sequence, so a path of two entries gives only "action" and
    /// "tutorialId".
    /// </summary>
    protected override void ReportTutorial(string[] path) => Send("TutorialEvent", [.. TutorialParameters.Zip(path.Cast<object>())]);

    /// <summary>
    /// Reduces a value to text, long or double; true becomes 1, and null or any other type gives
    /// null. The case for ulong stands apart because Convert.ToInt64 throws above long.MaxValue,
    /// whereas the unchecked cast wraps: ulong.MaxValue becomes -1.
    /// </summary>
    private static object? ToParameter(object? value) => value switch
    {
        string or ObjectId => value.ToString(),
        ulong large => unchecked((long)large),
        bool or sbyte or byte or short or ushort or int or uint or long => Convert.ToInt64(value),
        float or double or decimal => Convert.ToDouble(value),
        _ => null,
    };

    /// <summary>
    /// Dots and colons in the event's name become underscores, so "shop.purchaseInvalid" is logged
    /// as "shop_purchaseInvalid". Parameter names are left alone.
    /// </summary>
    private void Send(string name, List<(string, object)> parameters) =>
        WhenInitialized(() => _sdk.LogEvent(name.Replace('.', '_').Replace(':', '_'), parameters));

    private void WhenInitialized(Action call)
    {
        if (_status is null)
        {
            _whenInitializedCallbacks.Enqueue(call);
        }
        else if (_status == DependencyStatus.Available)
        {
            call();
        }
    }

    private void OnChecked(DependencyStatus status)
    {
        // Set before the queue is emptied, so that calls made from now on no longer wait. On a
        // failure the queued calls are never run.
        _status = status;
        if (status != DependencyStatus.Available)
        {
            Log.Error(CloudUtil.DescribeFailure(status));
            return;
        }

        while (_whenInitializedCallbacks.TryDequeue(out var call))
        {
            // Guarded one by one, so that a call that throws does not hold up those behind it.
            Log.Guard(call);
        }
    }

    private void SetDeviceProperties()
    {
        // The cast to float avoids integer division: 1920x1080 gives 1.777…, rounded to 1.8. The
        // invariant culture below keeps the decimal point whatever the device's language.
        var aspectRatio = Math.Round((double)((float)Screen.Width / Screen.Height), 1);
        // A gigabyte counts as 1000 megabytes here, so 4096 becomes 4.096.
        SetUserProperty(UserProperty.SystemMemory, $"{DeviceInfo.MemoryMegabytes / 1000f} GB");
        SetUserProperty(UserProperty.GraphicsMemory, $"{DeviceInfo.GraphicsMemoryMegabytes / 1000f} GB");
        SetUserProperty(UserProperty.GpuModel, Application.Host.GraphicsName);
        SetUserProperty(UserProperty.ScreenSize, $"{Screen.Width}x{Screen.Height}");
        SetUserProperty(UserProperty.AspectRatio, aspectRatio.ToString(CultureInfo.InvariantCulture));
    }

    public static class UserProperty
    {
        public const string SystemMemory = "system_memory";
        public const string GraphicsMemory = "graphics_memory";
        public const string GpuModel = "gpu_model";
        public const string AspectRatio = "aspect_ratio";
        public const string ScreenSize = "screen_size";
    }
}
