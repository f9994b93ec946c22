/*
 * Writes the server's club constants into the configuration object that the model already holds,
 * or into a new one if it holds none. Star thresholds and colours are replaced as a whole, so
 * entries missing from the new message disappear.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;
using ClubConstants = Generated.Tallis.Modules.Club.ConstantsServerModel;

namespace VELL.Services.Club.Converter;

/// <summary>Refills the configuration model's club constants, so that a push reaches everyone who reads them.</summary>
public sealed class ClubConfigurationConverter : IConverter<ClubConstants, ClubConfigurationVO>
{
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;

    public ClubConfigurationVO Convert(ClubConstants model)
    {
        var configuration = ConfigurationModel.ClubConfiguration ?? new ClubConfigurationVO();
        configuration.starThresholds = [];
        foreach (var level in model.ClubStarsConfiguration?.Stars ?? [])
        {
            // The first entry for a threshold wins: 100 with 1 star followed by 100 with 3 stars
            // keeps 1 star and logs an error, and the loop goes on.
            if (!configuration.starThresholds.TryAdd(level.Threshold, level.Stars_))
            {
                Log.Error("Error adding Clubstar. Value already exists in list.");
            }
        }

        configuration.clubColors = [.. model.ClubColors];
        configuration.earlyBirdRewardId = model.EarlyBirdRewardId;
        return configuration;
    }
}
