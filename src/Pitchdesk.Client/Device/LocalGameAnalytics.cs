namespace Pitchdesk.Client.Device;

/// <summary>Stands in for the game-analytics service: everything goes to a file in the profile.</summary>
public sealed class LocalGameAnalytics
{
    public const string FileName = "game-analytics.log";

    private readonly LocalJournal _journal = new(FileName);

    public void Initialize() => _journal.Write($"initialised");

    public void SetCustomId(string userId) => _journal.Write($"user {userId}");

    public void SetCustomDimension(string value) => _journal.Write($"dimension {value}");

    public void AddDesignEvent(string id, float value) => _journal.Write($"design {id} {value}");

    public void AddErrorEvent(string severity, string message) => _journal.Write($"error {severity} {message}");

    /// <summary>Takes no receipt and no signature: nothing here could check them, and they must not reach the file.</summary>
    public void AddBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType) =>
        _journal.Write($"business {currency} {amount} {itemType} {itemId} {cartType}");
}
