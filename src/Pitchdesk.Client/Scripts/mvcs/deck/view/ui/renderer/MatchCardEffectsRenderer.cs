using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Deck;
using Pitchdesk.Engine;
using Target = Generated.Tallis.Modules.Deck.Target;

namespace com.brambleworks.pitchdesk.mvcs.deck.view.ui.renderer;

/// <summary>Puts a card's effects into its frames, those on the own team first. Own stress and mana are shown elsewhere.</summary>
public sealed class MatchCardEffectsRenderer : CardRenderer<Card>
{
    private List<List<IRenderer<Effect>>>? _groups;

    public required SceneObject[] effectFrames { get; init; }

    protected override void Render(Card? data)
    {
        _groups ??= [.. effectFrames.Select(frame => frame.GetComponentsInChildren<IRenderer<Effect>>(includeInactive: true))];
        var effects = (data?.Effects ?? [])
            .Where(effect => effect is not ({ ManaChange: not null } or { StressChange: not null, Target: Target.User }))
            .OrderBy(effect => effect.Target)
            .ToList();
        foreach (var (index, group) in _groups.Index())
        {
            group.SetData(effects.ElementAtOrDefault(index));
        }
    }
}
