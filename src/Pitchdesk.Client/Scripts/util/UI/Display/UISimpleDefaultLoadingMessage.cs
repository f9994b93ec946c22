using System.Globalization;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Says that the game is connecting, before any translation has been loaded.</summary>
public sealed class UISimpleDefaultLoadingMessage : Component
{
    protected override void OnCreate() => this.Sibling<Label>().Text =
        CultureInfo.CurrentUICulture.TwoLetterISOLanguageName == "de" ? "starte Verbindung ..." : "initialize Connection ...";
}
