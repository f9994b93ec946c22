/*
 * Extends the plain label lookup with replacers, parameters and text clean-up. The public methods
 * store their argument and call OnLocalize, which runs the whole chain again from the key and
 * hands the result to the inherited value setter. Setting a property alone changes nothing on
 * screen until the next such call.
 */
using System.Globalization;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Keeps a label on a key's text with its parameters filled in. Every method that changes it renders at once.</summary>
public class UIExtendedLocalize : UIVellLocalize
{
    public object?[]? parameters { get; set; }

    /// <summary>Values for "%name%". While it exists, even empty, <see cref="parameters"/> is not used.</summary>
    public Dictionary<string, string>? namedParameters { get; set; }

    public bool removeLineBreaks { get; set; }

    public bool filterDoubleLineBreaks { get; set; }

    public bool useUpperCase { get; set; }

    public string shortFormat { get; init; } = "{0}_short";

    /// <summary>
    /// Looked up on first use and then kept, so replacers added later are not seen.
    /// </summary>
    public IReadOnlyList<IStringReplacer> stringReplacers => field ??= GetComponents<IStringReplacer>();

    public static string ReplaceNamedParameters(string text, IEnumerable<KeyValuePair<string, string>> namedParameters) =>
        namedParameters.Aggregate(text, (filled, named) => filled.Replace($"%{named.Key}%", named.Value));

    public void Localize() => OnLocalize();

    public void Localize(string? key)
    {
        this.key = key ?? "";
        OnLocalize();
    }

    public void Localize(object key) => Localize(key.ToString());

    public void LocalizeShort(object key) => Localize(string.Format(shortFormat, key));

    public void LocalizeParameters(params object?[]? parameters)
    {
        this.parameters = parameters;
        OnLocalize();
    }

    public void LocalizeParameters(Dictionary<string, string>? namedParameters)
    {
        this.namedParameters = namedParameters;
        OnLocalize();
    }

    public void UseUpperCase()
    {
        useUpperCase = true;
        OnLocalize();
    }

    public string ProcessStaticValues(string text) =>
        stringReplacers.Aggregate(text, (replaced, replacer) => replacer.Replace(replaced) ?? "");

    public override void OnLocalize()
    {
        if (string.IsNullOrEmpty(key))
        {
            // Unlike the base method, this does not take the label's text as the key; the label
            // stays unchanged.
            return;
        }

        // Replacers run before the parameters go in, so they do not touch parameter values.
        var text = FillIn(ProcessStaticValues(VellLocalization.Get(key) ?? ""));
        // Must precede the next step, which leaves no breaks to pair: with both on, "a\n\nb" gives
        // "a b", not two spaces.
        text = filterDoubleLineBreaks ? text.Replace("\n\n", "\n") : text;
        text = removeLineBreaks ? text.Replace('\n', ' ') : text;
        value = useUpperCase ? text.ToUpper(CultureInfo.CurrentCulture) : text;
    }

    private string FillIn(string text)
    {
        if (namedParameters is not null)
        {
            return ReplaceNamedParameters(text, namedParameters);
        }

        try
        {
            // Without parameters the text skips Format, so literal braces survive. Too few
            // parameters raise the exception caught below, and the unfilled text is shown.
            return parameters is { Length: > 0 } ? string.Format(text, parameters) : text;
        }
        catch (FormatException exception)
        {
            Log.Warning($"Could not fill params into {text}::{exception}");
            return text;
        }
    }
}
