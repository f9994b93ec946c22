/*
 * Decides which injury or card marker a player's cell shows. UIPlayerStatusRenderer asks the
 * player directly, while FieldPlayerPortraitStatusRenderer relies on the state handlers attached
 * to its row, so a marker there depends on which handlers are present and enabled.
 * FieldPlayerCardSpriteRenderer picks one sprite by card type.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer.stateUtil;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;

// Single markers for a suspension or an injury. An injury hides a card.

public class UIPlayerStatusRenderer : Cell<FieldPlayerVO>
{
    public required SceneObject injuryIndicator { get; init; }

    public required SceneObject cardIndicator { get; init; }

    protected override void UpdateData()
    {
        injuryIndicator.SetActive(Data?.IsInjured(GameTimer.Now) == true);
        // Reads the state that the line above has just set, so the injury must be decided first.
        cardIndicator.SetActive(!injuryIndicator.ActiveSelf && Data?.HasCards == true);
    }
}

/// <summary>Asks the handlers of its row, or without a row its own.</summary>
public class FieldPlayerPortraitStatusRenderer : Cell<FieldPlayerVO>
{
    public required SceneObject redCardContainer { get; init; }

    public required SceneObject injuryContainer { get; init; }

    protected override void UpdateData()
    {
        var owner = GetComponentInParent<FieldPlayerListStateRenderer>()?.SceneObject ?? SceneObject;
        var states = owner.GetComponents<AbstractStateHandler>().FindAll(handler => handler.Enabled && handler.HasState(Data));
        injuryContainer.SetActive(states.Exists(state => state is IsInjuredStateHandler));
        redCardContainer.SetActive(!injuryContainer.ActiveSelf
            && states.Exists(state => state is HasCardStateHandler { cardType: CardType.Red }));
    }
}

/// <summary>Shows the sprite of the worst card that the player has.</summary>
public class FieldPlayerCardSpriteRenderer : Cell<FieldPlayerVO>
{
    public required Dictionary<CardType, Sprite> config { get; init; }

    protected override void UpdateData()
    {
        // The cast to a nullable type makes Max return null for an empty list, where a plain enum
        // would throw. Worst means the highest enum value, so the order of CardType decides.
        // Without cards or a player the result is UnknownCard, and sprites configured for other
        // types go off.
        var worst = Data?.receivedCards.Max(card => (CardType?)card.cardType) ?? CardType.UnknownCard;
        foreach (var (type, sprite) in config)
        {
            sprite.TrySetActive(type == worst);
        }
    }
}
