/*
 * Finds steps of the league pyramid by number or by lowest place. Both look-ups treat a missing
 * configuration alike: they log an error and return a step that carries just a number, so null
 * means that a loaded configuration has no match.
 */
using Generated.Tallis.Modules.Competition;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.common.extensions;

/// <summary>Look-ups in the league pyramid.</summary>
public static class LeagueConfigurationExtension
{
    public static LeagueConfiguration.Types.Step? GetLeagueStepData(this LeagueConfiguration? config, int step) =>
        config is null ? Unconfigured(step) : config.Steps.FirstOrDefault(data => data.Step_ == step);

    /// <summary>The lowest league, in which new clubs start.</summary>
    public static LeagueConfiguration.Types.Step? GetEntryLeagueStep(this LeagueConfiguration? config) =>
        config is null ? Unconfigured(0) : config.Steps.MaxBy(data => data.Step_);

    /// <summary>
    /// Gives the asked number, or 0 for the entry league, whose number is the highest configured:
    /// with steps 1, 2 and 3 it is 3.
    /// </summary>
    private static LeagueConfiguration.Types.Step Unconfigured(int step)
    {
        Log.Error("No LeagueStep Configuration to load");
        return new LeagueConfiguration.Types.Step { Step_ = step };
    }
}
