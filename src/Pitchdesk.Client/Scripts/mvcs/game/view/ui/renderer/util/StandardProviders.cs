/*
 * Binds provider delegates that read the squad configuration at each call, so a binding made once
 * follows a configuration that is replaced later. Critical and Optimal take their limits from the
 * first and the last of a list of ranges, which therefore has to run from low to high.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using Generated.Tallis.Types;
using Pitchdesk.Mvcs;
using SquadConstants = Generated.Tallis.Modules.Squad.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.util;

/// <summary>The providers' values as the squad constants give them.</summary>
public static class StandardProviders
{
    /// <summary>Each reads the configuration when it is called. A screen with a rule of its own binds that provider again.</summary>
    public static void BindStandardProviders(this IInjectionBinder binder, IConfigurationModel configuration)
    {
        binder.BindValue<WrongPositionDebuffProvider>(() => Config().FieldplayerBalancing.WrongPositionDebuff);
        binder.BindValue<FlexPositionProvider>(() => Config().FieldplayerBalancing.FlexPositions);
        binder.BindValue<CriticalFreshnessProvider>(() => Critical(Config().FreshConf.Ranges));
        binder.BindValue<CriticalFormProvider>(() => Critical(Config().FormConf.Ranges));
        binder.BindValue<CriticalMoraleProvider>(() => Critical(Config().MoraleConf.Ranges));
        binder.BindValue<OptimalFreshnessProvider>(() => Optimal(Config().FreshConf.Ranges));
        binder.BindValue<OptimalFormProvider>(() => Optimal(Config().FormConf.Ranges));
        binder.BindValue<OptimalMoraleProvider>(() => Optimal(Config().MoraleConf.Ranges));
        // A side with active chemistries gives the bonus once, whatever their number, and the cast
        // drops fractions, so 2.9 adds 2. No player gives 0.
        binder.BindValue<ChemistryBonusProvider>(
            (player, side) => player?.GetActiveChemistries(side).Count > 0 ? (int)Config().ChemistryStrengthBonusPerWeight : 0);

        SquadConstants Config() => configuration.SquadConfig;
    }

    /// <summary>
    /// Ranges 0 to 3, 3 to 7 and 7 to 10 give 3 here and 7 in Optimal; an empty list gives 0 in
    /// both.
    /// </summary>
    public static float Critical(IEnumerable<FloatRange> ranges) => (float)(ranges.FirstOrDefault()?.Max ?? 0);

    public static float Optimal(IEnumerable<FloatRange> ranges) => (float)(ranges.LastOrDefault()?.Min ?? 0);
}
