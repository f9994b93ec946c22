using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>The tooltip of its object, which needs a hit area. A text wins over a key.</summary>
public class TooltipSource : Component
{
    public string? Key { get; set; }

    public string? Text { get; set; }

    /// <summary>Puts the bubble above this widget rather than at the pointer, so that it hides nothing the widget holds.</summary>
    public Widget? Above { get; set; }

    public virtual string GetText() => Text ?? (Key is null ? "" : TextKey.Lookup(Key));
}
