namespace Pitchdesk.Client.Device;

/// <summary>Stands in for the cloud's analytics: everything goes to a file in the profile.</summary>
public sealed class LocalCloudAnalytics
{
    public const string FileName = "cloud-analytics.log";
    public const string EventSpendVirtualCurrency = "currency_spent";
    public const string ParameterCurrency = "currency";
    public const string ParameterItemName = "item";
    public const string ParameterValue = "value";
    public const string ParameterVirtualCurrencyName = "game_currency";

    private readonly LocalJournal _journal = new(FileName);

    /// <summary>A parameter's value is a text, a long or a double.</summary>
    public void LogEvent(string name, IEnumerable<(string Name, object Value)> parameters) =>
        _journal.Write($"event {name} {string.Join(", ", parameters.Select(Describe))}");

    public void SetUserId(string userId) => _journal.Write($"user {userId}");

    public void SetUserProperty(string name, string value) => _journal.Write($"property {name}={value}");

    private static string Describe((string Name, object Value) parameter) =>
        FormattableString.Invariant($"{parameter.Name}={parameter.Value}");
}
