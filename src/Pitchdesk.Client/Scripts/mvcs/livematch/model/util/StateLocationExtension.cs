using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using Generated.Tallis.Modules.Livematch;

namespace com.brambleworks.pitchdesk.mvcs.livematch.model.util;

/// <summary>Compares locations with each other and with a timeline.</summary>
public static class StateLocationExtension
{
    /// <summary>Whether <paramref name="other"/> lies at or after this location.</summary>
    public static bool AfterOrEqual(this StateLocationVO loc, StateLocationVO other) => loc <= other;

    /// <summary>Whether the calculation goes on from the place at which the playback ran out of timeline.</summary>
    public static bool HasNextStep(this StateLocationVO loc, Calculation calculation)
    {
        var phases = calculation.Timeline[^1].Phases;
        var steps = phases[^1].Steps.Count;
        return loc.Round.CompareTo(calculation.Timeline.Count) switch
        {
            > 0 => false,
            < 0 => steps > 0,
            _ => loc.Phase == phases.Count ? loc.Step < steps : loc.Phase < phases.Count && steps > 0,
        };
    }
}
