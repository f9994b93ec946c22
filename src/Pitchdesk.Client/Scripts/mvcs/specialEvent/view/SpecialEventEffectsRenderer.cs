using com.brambleworks.pitchdesk.mvcs.specialEvent.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.specialEvent.view;

/// <summary>Says in a label what an event changes, from its effect values, so that the figures are the server's own.</summary>
public sealed class SpecialEventEffectsRenderer : Component, IRenderer<SpecialEventVO>
{
    private SpecialEventVO? _data;

    public required Label label { get; init; }

    public required Func<SpecialEventVO, string> describe { get; init; }

    public SpecialEventVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            if (value is not null)
            {
                label.Text = describe(value);
            }
        }
    }
}
