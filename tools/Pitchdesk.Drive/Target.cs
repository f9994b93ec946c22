using System.Globalization;
using System.Text.RegularExpressions;

namespace Pitchdesk.Drive;

/// <summary>
/// Says which visible object is meant: steps joined by "/", each lying anywhere below the one before. A step is an
/// object's name or a quoted text, and may end in [N] to pick one of several, counted from 0 in reading order.
/// </summary>
internal sealed partial record Target(string Source, IReadOnlyList<Target.Step> Steps)
{
    public static Target Parse(string source)
    {
        var match = Syntax().Match(source);
        if (!match.Success)
        {
            throw new DriveException($"{source} is not a target: write a name, a path or a quoted text.");
        }

        var steps = match.Groups["what"].Captures.Zip(match.Groups["index"].Captures, (what, index) => new Step(
            what.Value.Trim('"'),
            IsText: what.Value.StartsWith('"'),
            index.Length > 0 ? int.Parse(index.ValueSpan[1..^1], CultureInfo.InvariantCulture) : null));
        return new Target(source, [.. steps]);
    }

    public override string ToString() => Source;

    [GeneratedRegex("""^(?:(?<what>"[^"]+"|[^"/\[\]]+)(?<index>\[\d{1,6}\]|)(?:/(?!$)|$))+$""")]
    private static partial Regex Syntax();

    public readonly record struct Step(string Value, bool IsText, int? Index);
}
