using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Base of renderers that set the first sprite on or below their object.</summary>
public class SpriteRenderer : Component
{
    public Sprite Sprite { get => field ??= GetComponentInChildren<Sprite>()!; init; }
}
