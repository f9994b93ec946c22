using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Theme;

public static partial class Kit
{
    /// <summary>An arrow up, an arrow down or an equals sign, once it has both values.</summary>
    public static SceneObject Comparison(string name, out ComparisonIndicator indicator, bool ignoreZero = false) =>
        Stack(
                Sprite("Better", out var better, Metrics.SmallIcon, "arrow-up-bold").Tinted(Palette.Good).Inactive(),
                Sprite("Worse", out var worse, Metrics.SmallIcon, "arrow-down-bold").Tinted(Palette.DangerText).Inactive(),
                Sprite("Even", out var even, Metrics.SmallIcon, "equal").Tinted(Palette.Muted).Inactive())
            .Named(name)
            .Size(Metrics.SmallIcon)
            .With(new ComparisonIndicator { better = better, worse = worse, even = even, ignoreZero = ignoreZero }, out indicator);
}
