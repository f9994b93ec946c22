namespace VellGames.Orvex.Conversion.Service;

// Several modules use the same message names, so the rows name each message in full.
public sealed partial class ConversionService
{
    private void RegisterConverters()
    {
        // Account and club

        // Academy and draft

        // Squad and training

        // Lineup

        // Negotiations and transfers

        // Inbox

        // Rewards

        // Matches, competitions and leaderboards

        // Inventory

        // Buildings and budget

        // Shop

        // Tracking and tutorial

        // Statistics and trophies
    }
}
