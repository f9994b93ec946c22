/*
 * Looks up the key on start and writes the text to the object's TextMesh, in capitals by default;
 * a null translation blanks it.
 */
using System.Globalization;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Puts a key's text on its object's 3D text, once.</summary>
public class UIExtendedLocalize3D : Component
{
    public required string locaKey { get; init; }
    public bool toUpperCase { get; init; } = true;

    protected override void OnStart()
    {
        var text = VellLocalization.Get(locaKey) ?? "";
        GetComponent<TextMesh>()?.Text = toUpperCase ? text.ToUpper(CultureInfo.CurrentCulture) : text;
    }
}
