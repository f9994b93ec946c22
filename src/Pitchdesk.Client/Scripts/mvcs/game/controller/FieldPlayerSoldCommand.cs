/*
 * Handles a player's departure, whether by sale or release. It plays the reward for a sale,
 * removes him from the squad that holds him and announces that squad; for the manager's own squad
 * it also shows a message and forgets the player.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.controller;

/// <summary>Takes a sold or released player out of his squad and, if he was the manager's, says goodbye to him.</summary>
public sealed class FieldPlayerSoldCommand : Command
{
    [Inject] public FieldPlayerVO FieldPlayer { get; set; } = null!;
    [Inject] public bool WasReleased { get; set; }
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public ISquadModel SquadModel { get; set; } = null!;
    [Inject] public SquadUpdatedSignal SquadUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        if (!WasReleased && FieldPlayer.marketValue > 0)
        {
            // Without a factory instance the animation is skipped and the rest of the command
            // still runs.
            CurrencyRewardAnimationFactory.Instance?.SpawnCurrencyReward(CurrencyType.Budget, FieldPlayer.marketValue).Done();
        }

        // A player found in no squad leaves nothing to update, so neither signal nor message
        // follows.
        if (SquadModel.GetSquadByFieldPlayer(FieldPlayer) is not { } squad)
        {
            return;
        }

        SquadModel.RemoveFromSquad(FieldPlayer, squad);
        SquadUpdatedSignal.Dispatch(squad);
        if (squad == SquadModel.MySquad)
        {
            // Completes both localization keys: a release reads "dialog_body_fieldplayer_released"
            // and "dialog_headline_fieldplayer_released". A new reason would need texts for both.
            var reason = WasReleased ? "released" : "sold";
            UiMessageFactory.ShowDefaultErrorMessage(
                VellLocalization.Format($"dialog_body_fieldplayer_{reason}", FieldPlayer.Name),
                VellLocalization.Get($"dialog_headline_fieldplayer_{reason}"));
            FieldPlayerModel.Remove(FieldPlayer);
        }
    }
}
