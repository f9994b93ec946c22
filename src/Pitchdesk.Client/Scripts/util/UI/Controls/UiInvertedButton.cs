using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Lets a button's background and its icon trade colours.</summary>
public sealed class UiInvertedButton : Component
{
    private (Look Normal, Look Inverted)? _looks;

    public required Widget icon { get; init; }

    public required StateColors button { get; init; }

    /// <summary>The background's colours while inverted; without them it takes the icon's colour in every state.</summary>
    public StateColors? invertedColors { get; init; }

    private (Look Normal, Look Inverted) Looks => _looks ??= (
        Look.Of(button, icon.Color),
        invertedColors is null ? new Look(icon.Color, null, null, null, button.Normal) : Look.Of(invertedColors, button.Normal));

    public void Invert() => Show(Looks.Inverted);

    public void Revert() => Show(Looks.Normal);

    private void Show(Look look) => (button.Normal, button.Hover, button.Pressed, button.Disabled, icon.Color) = look;

    private sealed record Look(Color Up, Color? Hover, Color? Down, Color? Disabled, Color Icon)
    {
        public static Look Of(StateColors colors, Color icon) => new(colors.Normal, colors.Hover, colors.Pressed, colors.Disabled, icon);
    }
}
