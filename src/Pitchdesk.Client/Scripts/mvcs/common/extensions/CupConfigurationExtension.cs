using Generated.Tallis.Modules.Competition;

namespace com.brambleworks.pitchdesk.mvcs.common.extensions;

/// <summary>Look-ups in the configured cups.</summary>
public static class CupConfigurationExtension
{
    /// <summary>An empty cup when the type is not configured.</summary>
    public static CupConfiguration.Types.Cup GetCup(this CupConfiguration config, CupType cupType) =>
        config.Cups.FirstOrDefault(cup => cup.Type == cupType) ?? new CupConfiguration.Types.Cup();
}
