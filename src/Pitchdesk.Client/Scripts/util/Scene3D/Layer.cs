using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>The numbers of the game's named layers.</summary>
public static class Layer
{
    public static int OverEverythingLayer { get; } = Layers.Named("OverEverything");
}
