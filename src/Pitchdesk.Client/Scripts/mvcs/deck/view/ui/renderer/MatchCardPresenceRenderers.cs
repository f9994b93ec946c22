using Generated.Tallis.Modules.Deck;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.deck.view.ui.renderer;

/// <summary>Shows its object only with a card.</summary>
public class MatchCardExistsRenderer : CardRenderer<Card>
{
    protected override void Render(Card? data) => SceneObject.SetActive(data is not null);
}

/// <inheritdoc/>
public sealed class MatchCardPresentRenderer : MatchCardExistsRenderer;

/// <summary>Shows its object only without a card.</summary>
public sealed class MatchCardEmptyStateRenderer : CardRenderer<Card>
{
    protected override void Render(Card? data) => SceneObject.SetActive(data is null);
}

/// <summary>Shows its object only with an effect.</summary>
public sealed class MatchCardEffectExistsRenderer : CardRenderer<Effect>
{
    protected override void Render(Effect? data) => SceneObject.SetActive(data is not null);
}
