namespace com.brambleworks.pitchdesk.util;

public static class SubscriptionUtil
{
    /// <summary>The name of the channel that carries a player's own events.</summary>
    public static string GetSubscriptionString(string playerId) => $"acc.{playerId}";
}
