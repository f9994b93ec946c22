using com.brambleworks.pitchdesk.mvcs.lineup.validator;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.lineup.view;

/// <summary>What the manager is told about a lineup that may not be played.</summary>
public static class LineupWarnings
{
    public static string Question(LineupStatus status) => VellLocalization.Get(Key(status));

    public static string Refusal(LineupStatus status) => VellLocalization.Get($"{Key(status)}_critical");

    // That status has a second name, and which of the two it prints as is not defined.
    private static string Key(LineupStatus status) =>
        "dialog_body_invalid_lineup_warning_"
        + (status == LineupStatus.TooManyPlayers ? "too_many_players" : status.ToString().CamelCaseToUnderScore());
}
