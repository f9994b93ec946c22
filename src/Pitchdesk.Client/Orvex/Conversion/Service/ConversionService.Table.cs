using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.service.converter;

namespace VellGames.Orvex.Conversion.Service;

// Several modules use the same message names, so the rows name each message in full.
public sealed partial class ConversionService
{
    private void RegisterConverters()
    {
        // Account and club
        BindConverter<Generated.Orvex.Modules.Auth.AccountServerModel, PlayerVO, AccountConverter>();
        BindConverter<Generated.Tallis.Modules.Metadata.MetadataServerModel, PlayerVO, MetadataConverter>();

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
