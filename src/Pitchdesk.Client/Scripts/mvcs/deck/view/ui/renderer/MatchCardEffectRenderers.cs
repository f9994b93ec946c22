/*
 * Draws single effects of a card: value, target, scope, kind and strength. All but the bar take
 * their colour from the effect's target through TargetColor. The scope and type renderers share
 * ShowOnly, which picks one sprite out of a prepared set. The base class stores Data before it
 * calls Render, which is why TargetColor can read Data there.
 */
using Generated.Tallis.Modules.Deck;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using Target = Generated.Tallis.Modules.Deck.Target;

namespace com.brambleworks.pitchdesk.mvcs.deck.view.ui.renderer;

public sealed class TargetConfig : Dictionary<Target, Color>;

public sealed class ScopeConfig : Dictionary<Scope, Sprite>;

public sealed class EffectConfig : Dictionary<Effect.DataOneofCase, Sprite>;

/// <summary>The base of the effect renderers that draw in the colour of the side that the effect is aimed at.</summary>
public abstract class TargetColoredRenderer : CardRenderer<Effect>
{
    public TargetConfig targetConfig { get; init; } = [];

    /// <summary>
    /// Null without an effect or when the target has no entry; callers then fall back to another
    /// colour, hide or go blank.
    /// </summary>
    protected Color? TargetColor => Data is not null && targetConfig.TryGetValue(Data.Target, out var color) ? color : null;

    protected void ShowOnly<TKey>(Dictionary<TKey, Sprite> sprites, TKey? shown)
        where TKey : struct, Enum
    {
        foreach (var (key, sprite) in sprites)
        {
            // A null key equals no entry, so without an effect every sprite is hidden.
            sprite.SceneObject.SetActive(key.Equals(shown));
            sprite.Color = TargetColor ?? sprite.Color;
        }
    }
}

/// <summary>The effect's value as a whole number with its sign.</summary>
public sealed class MatchCardEffectValueLabelRenderer : TargetColoredRenderer
{
    protected override void Render(Effect? data)
    {
        // Rounds first, then formats: 3.6 becomes +4, -1.2 becomes -1 and 0.3 becomes 0 without a
        // sign.
        Label.Text = data is null || TargetColor is null ? "" : $"{(int)MathF.Round(data.GetEffectValue()):+0;-0;0}";
        Label.Color = TargetColor ?? Label.Color;
    }
}

public sealed class MatchCardEffectTargetRenderer : TargetColoredRenderer
{
    protected override void Render(Effect? data)
    {
        SceneObject.SetActive(TargetColor is not null);
        GetComponent<Sprite>()?.Color = TargetColor ?? Color.White;
    }
}

public sealed class MatchCardEffectScopeRenderer : TargetColoredRenderer
{
    public ScopeConfig scopeConfig { get; init; } = [];

    protected override void Render(Effect? data) => ShowOnly(scopeConfig, data?.Scope);
}

public sealed class MatchCardEffectTypeRenderer : TargetColoredRenderer
{
    public EffectConfig effectConfig { get; init; } = [];

    protected override void Render(Effect? data) => ShowOnly(effectConfig, data?.DataCase);
}

public sealed class MatchCardEffectBarRenderer : CardRenderer<Effect>
{
    /// <summary>
    /// Values outside 0 to 1 are clamped, so 1.5 fills the bar just as 1 does; no effect empties
    /// it.
    /// </summary>
    protected override void Render(Effect? data) => GetComponentInChildren<ProgressBar>()?.Value = Maths.Clamp01(data?.GetEffectValue() ?? 0);
}
