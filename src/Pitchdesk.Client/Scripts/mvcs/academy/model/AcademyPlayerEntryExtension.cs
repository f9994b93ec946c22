/*
 * Extracts the field players from academy entries in the entries' order; a null sequence gives
 * null, and an entry without a player throws instead of leaving a gap.
 */
using System.Diagnostics.CodeAnalysis;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;

namespace mvcs.academy.model;

/// <summary>Helpers for lists of youth players.</summary>
public static class AcademyPlayerEntryExtension
{
    [return: NotNullIfNotNull(nameof(entries))]
    public static List<FieldPlayerVO>? GetFieldPlayers(this IEnumerable<AcademyPlayerEntryVO>? entries) => entries?
        .Select(entry => entry.fieldPlayer
            ?? throw new InvalidOperationException("FieldPlayer of a AcademyPlayerEntry is not allowed to be null"))
        .ToList();
}
