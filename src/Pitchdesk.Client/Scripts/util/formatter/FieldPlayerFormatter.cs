/*
 * Builds a player's labels from the server model, testing for null before any field is read. The
 * longer forms reuse the shorter ones, down to PositionKey, which names the localised text of the
 * best position.
 */
using Generated.Tallis.Modules.Squad;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Shows a field player's name, position and strength. An absent player gives the empty text.</summary>
public static class FieldPlayerFormatter
{
    public static string FormatFullName(FieldPlayerServerModel? player) =>
        player is null ? "" : $"{player.FirstName} {player.LastName}";

    public static string FormatFullPosition(FieldPlayerServerModel? player) =>
        player is null ? "" : VellLocalization.Get(PositionKey(player));

    public static string FormatShortPosition(FieldPlayerServerModel? player) =>
        player is null ? "" : VellLocalization.Get(PositionKey(player) + "_short");

    public static string FormatFullInfo(FieldPlayerServerModel? player) =>
        player is null ? "" : $"{player.FirstName} {FormatLastNameStrengthPosition(player)}";

    /// <summary>
    /// The cast cuts a fraction instead of rounding it, so 87.9 would show as 87.
    /// </summary>
    public static string FormatLastNameStrength(FieldPlayerServerModel? player) =>
        player is null ? "" : $"{player.LastName} {(int)player.Strength}";

    public static string FormatLastNameStrengthPosition(FieldPlayerServerModel? player) =>
        player is null ? "" : $"{player.LastName} ({FormatShortPosition(player)}, {(int)player.Strength})";

    /// <summary>
    /// The key is derived from the position's own name, so renaming a position also changes the
    /// text key that must exist, with and without "_short".
    /// </summary>
    private static string PositionKey(FieldPlayerServerModel player) =>
        "property_fieldplayer_position_" + StringUtil.CamelCaseToUnderScore(player.BestPosition.ToString());
}
