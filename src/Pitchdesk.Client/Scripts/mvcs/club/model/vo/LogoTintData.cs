using System.Text.Json.Serialization;
using Generated.Tallis.Modules.Club;
using Generated.Tallis.Types;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.club.model.vo;

/// <summary>The three colours that replace the red, green and blue of a logo's mask.</summary>
[method: JsonConstructor]
public sealed class LogoTintData(Color r, Color g, Color b)
{
    public LogoTintData(LogoTint tint)
        : this(tint.R.ToColor(), tint.G.ToColor(), tint.B.ToColor())
    {
    }

    public Color r { get; set; } = r;
    public Color g { get; set; } = g;
    public Color b { get; set; } = b;

    /// <summary>In a single colour, a crest would show nothing.</summary>
    [JsonIgnore]
    public bool IsPlain => r == g && g == b;

    public bool Equals(LogoTintData? other) => other is not null && (r, g, b) == (other.r, other.g, other.b);

    public LogoTintData Clone() => new(r, g, b);
}
