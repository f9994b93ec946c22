using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Theme;

/// <summary>Lights the border of a text input's box while it takes the keyboard.</summary>
internal sealed class FocusRing(TextInput input, Box box) : Component
{
    protected override void OnLateUpdate() => box.BorderColor = input.IsFocused ? Palette.Accent : Palette.Line;
}
