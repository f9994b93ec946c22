using Pitchdesk.Engine;

namespace Generated.Tallis.Types;

/// <summary>Turns a protocol colour into the engine's.</summary>
public static class ColExtensions
{
    /// <summary>A missing colour is opaque black.</summary>
    public static Color ToColor(this Col? col) => col?.ToEngineColor() ?? Color.Black;
}
