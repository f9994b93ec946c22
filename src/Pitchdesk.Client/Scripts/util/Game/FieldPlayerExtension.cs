using System.Diagnostics.CodeAnalysis;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using Generated.Tallis.Modules.Tutorial;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Sums, orders and other shapes of players.</summary>
public static class FieldPlayerExtension
{
    [return: NotNullIfNotNull(nameof(fieldPlayer))]
    public static CustomPlayerData? ToCustomPlayerData(this FieldPlayerVO? fieldPlayer) => fieldPlayer is null ? null : new()
    {
        FirstName = fieldPlayer.firstName,
        LastName = fieldPlayer.lastName,
        Country = fieldPlayer.countryCode,
        Position = fieldPlayer.position,
        Presentation = fieldPlayer.PresentationData?.Generated,
        FieldPlayerId = fieldPlayer.id,
    };

    /// <summary>Sorts the list, the strongest first.</summary>
    public static float SumStrengthForNTopFieldPlayers(this List<FieldPlayerVO>? list, int n)
    {
        list?.Sort((x, y) => y.strength.CompareTo(x.strength));
        return list?.Take(n).Sum(fieldPlayer => fieldPlayer.strength) ?? 0;
    }

    /// <summary>Not a number for an empty list.</summary>
    public static float AvgStrengthForNTopFieldPlayers(this IReadOnlyCollection<FieldPlayerVO> list, int n) =>
        list.ToList().SumStrengthForNTopFieldPlayers(n) / Math.Min(n, list.Count);

    /// <summary>Sorts the list in place, from the goalkeeper forwards unless inverse.</summary>
    [return: NotNullIfNotNull(nameof(list))]
    public static List<FieldPlayerVO>? SortByPosition(this List<FieldPlayerVO>? list, bool inverse = false)
    {
        list?.Sort((x, y) => (inverse ? -1 : 1) * y.bestPosition.CompareTo(x.bestPosition));
        return list;
    }
}
