using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Deck;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.deck.view.ui.renderer;

/// <summary>The base of the one-line renderers below; without a card their label is empty.</summary>
public abstract class MatchCardTextRenderer(Func<Card, string?> text) : CardRenderer<Card>
{
    protected override void Render(Card? data) => Label.Text = (data is null ? null : text(data)) ?? "";
}

public sealed class MatchCardNameRenderer() : MatchCardTextRenderer(card => VellLocalization.Get($"{card.Id}_name"));

public sealed class MatchCardDescriptionRenderer() : MatchCardTextRenderer(card => VellLocalization.Get($"{card.Id}_description"));

public sealed class MatchCardWeightRenderer() : MatchCardTextRenderer(card => $"{card.Weight}");

/// <summary>The stress that the card causes its own team, in tenths.</summary>
public sealed class MatchCardCostRenderer() : MatchCardTextRenderer(card => $"{(int)MathF.Floor(card.UserStress() * 10)}");
