/*
 * Paints a card's emblem, name and effect text when Data receives a card that differs from the one
 * it holds. Setting null leaves the old picture in place, so whoever uses the face has to hide it.
 * Render takes the look from the card's id and the text from its first effect alone.
 */
using com.brambleworks.pitchdesk.mvcs.deck.view.ui.renderer;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using DeckCard = Generated.Tallis.Modules.Deck.Card;
using DeckTarget = Generated.Tallis.Modules.Deck.Target;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.cards;

/// <summary>The face of a match card: its emblem, its name and its main effect.</summary>
public sealed class LiveMatchCardFace : Component, IRenderer<DeckCard>
{
    public required Box frame { get; init; }
    public required Sprite emblem { get; init; }
    public required Label title { get; init; }
    public required Label effect { get; init; }

    public DeckCard? Data
    {
        get;
        set
        {
            // The hand is set again at every step of a match; a face is painted again only for another card.
            if (value is not null && !value.Equals(field))
            {
                Render(value);
            }

            // Stored even when null, so the same card set again after a null is painted again.
            field = value;
        }
    }

    private void Render(DeckCard card)
    {
        // Null for a card without effects, which then falls through to the last case of the
        // switch.
        var main = card.Effects.FirstOrDefault();
        var (icon, color) = MatchCardFace.LookOf(card.Id);
        frame.BorderColor = emblem.Color = color;
        frame.SceneObject.Gradient(Color.Lerp(Palette.Surface, color, 0.35f), Palette.Surface);
        emblem.SpriteName = icon;
        title.Text = VellLocalization.Get($"{card.Id}_name");
        // The strength key joins target and scope: a target of Opponent gives match_card_weakens_
        // and the scope, another target match_card_strengthens_.
        effect.Text = main switch
        {
            { StrengthChange: { } change } => VellLocalization.Format(
                $"match_card_{(main.Target == DeckTarget.Opponent ? "weakens" : "strengthens")}_{main.Scope.ToString().CamelCaseToUnderScore()}",
                $"{change.Value:+0;−0}"),
            { FreshnessChange: { } change } => VellLocalization.Format("match_card_freshness", $"{change.Value:+0;−0}"),
            _ => VellLocalization.Get("match_card_calms"),
        };
    }
}
