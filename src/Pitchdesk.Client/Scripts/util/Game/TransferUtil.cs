using TransferConstants = Generated.Tallis.Modules.Transfer.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Which countries the transfer map offers.</summary>
public static class TransferUtil
{
    /// <summary>The countries rotate daily through the schedule; without a schedule none is open.</summary>
    public static string[] GetAvailableCountries(TransferConstants constants, DateTime date) =>
        constants.TransferMapSchedule is { Count: > 0 } schedule ? [.. schedule[date.DayOfYear % schedule.Count].Countries] : [];
}
