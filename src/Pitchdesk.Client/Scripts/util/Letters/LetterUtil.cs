using System.Globalization;
using System.Text.RegularExpressions;
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.mvcs.tracking.model.vo;
using Generated.Tallis.Inbox;
using Generated.Tallis.Modules.Squad;
using Google.Protobuf;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>
/// Expands the templates of letters. A placeholder reads <c>{entry.Property &lt;wrap $ ping&gt; | formatter}</c>;
/// a star in it stands for 0, 1, 2 and so on, for as long as there are values.
/// </summary>
public static partial class LetterUtil
{
    private const int BreakOutThreshold = 10_000;

    [GeneratedRegex(@"\{([^}]*)\}")]
    private static partial Regex Placeholder { get; }

    [GeneratedRegex("<.*>", RegexOptions.Singleline)]
    private static partial Regex Wrapping { get; }

    /// <param name="valueProvider">Gives the value for the inner text of a placeholder.</param>
    public static string ReplaceKeys(string key, Func<string, object?> valueProvider) => Placeholder.Replace(key, match =>
    {
        var inner = match.Groups[1].Value.Trim();
        if (inner.Length == 0)
        {
            throw new FormatException($"{key} contains empty placeholders");
        }

        return inner.Contains('*')
            ? string.Concat(Enumerable.Range(0, BreakOutThreshold)
                .Select(number => $"{valueProvider(inner.Replace("*", $"{number}"))}")
                .TakeWhile(text => text.Length > 0))
            : $"{valueProvider(inner)}";
    });

    /// <summary>Evaluates the inner text of one placeholder.</summary>
    /// <param name="valueProvider">Gives the value at a path.</param>
    public static object? FormatValue(string key, Func<string, object?> valueProvider)
    {
        var bar = key.IndexOf('|');
        if (bar < 1)
        {
            return valueProvider(key);
        }

        var path = key[..bar].Trim();
        if (path.Length == 0)
        {
            throw new FormatException($"{key} is not a valid format");
        }

        var formatter = key[(bar + 1)..].Trim();
        var wrapping = Wrapping.Match(path).Value.Replace("<", "").Replace(">", "");
        path = Wrapping.Replace(path, "").Trim();
        var value = valueProvider(path);
        try
        {
            return PayloadFormatInjector(ApplyFormatter(formatter, value), wrapping);
        }
        catch (Exception error)
        {
            Log.Exception(new FormatterException(formatter, path, value, error));
            return "";
        }
    }

    /// <summary>The value at a dotted path in the letter's payload; the empty text when there is none.</summary>
    public static object? ResolveEntityValue(string key, LetterVO letter)
    {
        var keys = key.Split('.');
        if (!letter.payload.TryGetValue(keys[0], out var entity))
        {
            return "";
        }

        try
        {
            return ExtractProperty(keys, Entity.Descriptor.FindFieldByNumber((int)entity.MessageCase)?.Accessor.GetValue(entity), 1);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return "";
        }
    }

    public static object? ExtractProperty(IReadOnlyList<string> keys, object? value, int index) => keys.Skip(index).Aggregate(value, (owner, key) =>
    {
        var message = owner as IMessage ?? throw new InvalidCastException($"Only a message can have the property {key}");
        var field = message.Descriptor.Fields.GetByPropertyName(key) ?? throw new FormatException($"Failed to find property of name {key}");
        return field.Accessor.GetValue(message);
    });

    /// <summary>Puts the content in place of the wrapping's "$", or after a wrapping that has none. Empty content is not wrapped.</summary>
    public static object PayloadFormatInjector(object? content, string? formatDefinition)
    {
        if (content is null || string.IsNullOrEmpty(content.ToString()))
        {
            return "";
        }

        return formatDefinition?.Split('$', 2) switch
        {
            [var before, var after] => $"{before}{content}{after}",
            [{ Length: > 0 } prefix] => $"{prefix}{content}",
            _ => content,
        };
    }

    public static string ReplaceNamedParameters(string text, IEnumerable<KeyValuePair<string, string>> namedParameters) =>
        namedParameters.Aggregate(text, (result, parameter) => result.Replace($"%{parameter.Key}%", parameter.Value));

    /// <summary>The named parameters that every letter may use, in the current language. The caller may add to them.</summary>
    public static Dictionary<string, string> GetCommonKeys() =>
        new(TutorialUtil.GetDefaultLocalizationParameters()) { ["productName"] = Application.ProductName };

    public static int GetUnreadCount(IEnumerable<LetterVO> letters) => letters.Count(letter => !letter.read);

    public static LetterVO? LastUnread(IEnumerable<LetterVO>? letters) => LastMessage(letters?.Where(letter => !letter.read));

    public static LetterVO? LastMessage(IEnumerable<LetterVO>? letters) => letters?.MaxBy(letter => letter.sendDate);

    private static object? ApplyFormatter(string formatter, object? value)
    {
        var player = value as FieldPlayerServerModel;
        var injury = value as Injury;
        return formatter.ToLowerInvariant() switch
        {
            // A missing entry, which also ends a series, is no number to complain about.
            not "injurytype" when value is "" => "",
            "currencyformatter" => CurrencyFormatter.FormatCurrency(Convert.ToInt64(value, CultureInfo.InvariantCulture)),
            "durationformatter" => DurationFormatter.FormatDuration(Convert.ToInt64(value, CultureInfo.InvariantCulture), false),
            "ceilnumber" => Whole(MathF.Ceiling),
            "floornumber" => Whole(MathF.Floor),
            "roundnumber" => Whole(MathF.Round),
            "playerfullname" => FieldPlayerFormatter.FormatFullName(player),
            "playerfullposition" => FieldPlayerFormatter.FormatFullPosition(player),
            "playershortposition" => FieldPlayerFormatter.FormatShortPosition(player),
            "playerfullinfo" => FieldPlayerFormatter.FormatFullInfo(player),
            "playerlastnamestrength" => FieldPlayerFormatter.FormatLastNameStrength(player),
            "playerlastnamestrengthposition" => FieldPlayerFormatter.FormatLastNameStrengthPosition(player),
            "injuryduration" => injury is null ? "" : new DateFormatter().Format(injury.DtEnd.InMs()),
            "injurytype" => VellLocalization.Get($"injury_type_{injury?.Type.CamelCaseToUnderScore()}"),
            _ => value,
        };

        string Whole(Func<float, float> round) => $"{(int)round(Convert.ToSingle(value, CultureInfo.InvariantCulture))}";
    }
}
