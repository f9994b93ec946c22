using System.Numerics;

namespace Pitchdesk.Widgets;

/// <summary>A widget as it stands on the screen in this frame.</summary>
internal readonly record struct DisplayItem(Widget Widget, Matrix3x2 ToWorld, float Opacity, int Depth);
