using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.view.ui;

/// <summary>Shows an option of the offer selector on its label.</summary>
public abstract class OptionRenderer : Component, IRenderer<object>
{
    public required Label label { get; init; }

    public object? Data
    {
        get;
        set
        {
            field = value;
            if (value is not null)
            {
                label.Text = Render(value);
            }
        }
    }

    protected abstract string Render(object value);
}

/// <summary>A number of seasons.</summary>
public sealed class SeasonCountRenderer : OptionRenderer
{
    /// <summary>"1 season", "2 seasons" and so on.</summary>
    public static string Text(int seasons) => VellLocalization.Format(
        seasons == 1 ? "property_fieldplayer_contract_duration_template" : "property_fieldplayer_contract_duration_plural_template",
        $"{seasons}");

    protected override string Render(object value) => Text((int)value).ToUpperInvariant();
}

/// <summary>A value by the key of its name.</summary>
public sealed class ToLocalizedStringRenderer : OptionRenderer
{
    public bool useShort { get; init; }
    public string localozationPrefix { get; init; } = "";

    protected override string Render(object value) =>
        VellLocalization.Get($"{localozationPrefix}{$"{value}".CamelCaseToUnderScore()}{(useShort ? "_short" : "")}")
            .ToUpperInvariant();
}
