/*
 * Turns reports into event ids joined by colons, each with a number that defaults to 1. Design and
 * business events wait in attService until the consent request has been answered. InitSDK is
 * reached from two sides, a change of consent and SetUserId, and the order of the two does not
 * matter because the id is kept in _userId. Errors are reported only once an id has been handed to
 * the SDK.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Client.Device;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.analytics.service.impl;

/// <summary>The back-end whose events are ids of up to a few colon-separated levels, each with a number.</summary>
public sealed class GameAnalyticsService(IAttService attService) : AnalyticsBackEnd
{
    /// <summary>
    /// Five colons separate six levels, the longest id that SendDesignEvent builds by adding pairs.
    /// </summary>
    private const int MostColons = 5;

    private readonly LocalGameAnalytics _sdk = new();
    private string? _userId;
    private bool _userIdInitialized;

    /// <summary>
    /// The listener ignores the answer's value: allowed or refused, each answer leads to InitSDK.
    /// </summary>
    public override void Init() => attService.WhenStateChanged(_ => InitSDK());

    public override void TrackSessionRecordingStatus(bool isTracked) =>
        SendDesignEventInternal($"sessionRecording:enabled:{isTracked}");

    public override void SendDesignEvent(string name, IReadOnlyList<KeyValuePair<string, object?>>? data = null)
    {
        // Each pair adds two colons. "shop:open" has one, which leaves (5 - 1) / 2 = 2 pairs; a
        // name with four leaves none, so its data is dropped with a warning and the bare name is
        // still sent.
        var pairsThatFit = (MostColons - name.Count(letter => letter == ':')) / 2;
        if (pairsThatFit < 1 && data is { Count: > 0 })
        {
            Log.Warning($"suppress log for {name}, since it has too many levels");
        }

        // Pairs are taken from the front and the surplus is left off without a warning, so the
        // order of the data decides what is kept.
        SendDesignEventInternal(name + string.Concat(
            (data ?? []).Take(pairsThatFit).Select(pair => $":{pair.Key}:{pair.Value ?? "NULL"}")));
    }

    public override void SendGameProgressionEvent(string context, int level, float eventValue) =>
        SendDesignEventInternal($"progression:{context}:{level}", eventValue);

    public override void SendGameProgressionEvent(string context, string levelUnits, int level, float eventValue) =>
        SendDesignEventInternal($"progression:{context}:{levelUnits}:{level}", eventValue);

    public override void SendErrorEvent(ErrorSeverity severity, string message)
    {
        // An error that comes before the user id is dropped, not queued.
        if (_userIdInitialized)
        {
            _sdk.AddErrorEvent(NameOf(severity), message);
        }
    }

    public override void SendCurrencyEvent(CurrencyType currency, long amount, string eventName) =>
        SendDesignEventInternal($"currencySpent:{currency}:{eventName}", amount);

    public override void SendBusinessEvent(ProductVO product)
    {
        // A purchase without store data or a receipt is passed over silently.
        if (product.platformProduct is not { hasReceipt: true } purchase)
        {
            return;
        }

        // The parsed parts are discarded; only whether the receipt can be parsed matters here.
        if (!StoreUtil.TryParseGooglePlayData(purchase.receipt, out _, out _, out _))
        {
            Log.Error("Cannot SendBusinessEvent because cannot parse receipt");
            return;
        }

        // The price goes out in hundredths and the cast cuts off the rest, so 2.505 becomes 250.
        // It is worked out now, not when the consent callback runs.
        var cents = (int)(purchase.localizedPrice * 100);
        attService.WhenAttRequestFinished(() =>
            _sdk.AddBusinessEvent(purchase.isoCurrencyCode, cents, "ITEM_TYPE_INAPP", purchase.storeSpecificId, "gold_coin_shop"));
    }

    public override void SetUserId(string userId)
    {
        _userId = userId;
        InitSDK();
    }

    public override void SetUserProperty(string key, string value)
    {
        // Only the club type has a place in this SDK's dimensions; other keys are ignored.
        if (key == nameof(Dimensions.ClubType))
        {
            _sdk.SetCustomDimension(value);
        }
    }

    protected override void ReportTutorial(string[] path) => SendDesignEventInternal($"tutorial:{string.Join(':', path)}");

    /// <summary>
    /// Info, and any number outside the enum, falls through to "info".
    /// </summary>
    private static string NameOf(ErrorSeverity severity) => severity switch
    {
        ErrorSeverity.Debug => "debug",
        ErrorSeverity.Warning => "warning",
        ErrorSeverity.Error => "error",
        ErrorSeverity.Crititcal => "critical",
        _ => "info",
    };

    private void SendDesignEventInternal(string name, float value = 1) =>
        attService.WhenAttRequestFinished(() => _sdk.AddDesignEvent(name, value));

    private void InitSDK()
    {
        _sdk.Initialize();
        // Only the first id that is not empty is passed on; after that the flag keeps a later
        // SetUserId from changing it in the SDK.
        if (!_userIdInitialized && !string.IsNullOrEmpty(_userId))
        {
            _sdk.SetCustomId(_userId);
            _userIdInitialized = true;
        }
    }
}
