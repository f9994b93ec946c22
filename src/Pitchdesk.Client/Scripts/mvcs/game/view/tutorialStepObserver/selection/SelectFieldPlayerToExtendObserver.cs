/*
 * Decides, when the step's message is closed, whether the selected player's contract can be
 * extended. Judge tests one obstacle after another and refuses with the text of the first that
 * applies, so a player with several sees only one reason at a time. With no obstacle left the step
 * finishes.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when the message closes with a player selected whose contract can be extended; otherwise it says why not.</summary>
public sealed class SelectFieldPlayerToExtendObserver : SelectedFieldPlayerObserver
{
    /// <summary>
    /// The lowest Duration that is refused: 2 is refused and 1 goes on to the next check. So does a
    /// missing contract, since null &gt;= 2 is false.
    /// </summary>
    private const int LongContract = 2;

    protected override bool WaitForProfile => false;

    protected override void Judge(FieldPlayerVO? selected)
    {
        // Without a configured threshold 0 applies, which refuses only a negative moral.
        var threshold = injectionBinder.Get<IConfigurationModel>().SquadConfig?.MoraleConf?.WontExtendMoralThreshold ?? 0;
        if (selected is null)
        {
            Refuse(Text("dialog_message_no_player_selected"), null);
        }
        else if (selected.contract?.Duration >= LongContract)
        {
            Refuse(
                VellLocalization.Format("dialog_body_fieldplayer_cannot_extend_contract_duration_because_he_allready_has_maximum_remaining_duration", selected.lastName),
                "dialog_headline_fieldplayer_cannot_extend_contract_duration_because_he_allready_has_maximum_remaining_duration");
        }
        else if (selected.WillRetire)
        {
            Refuse(
                VellLocalization.Format("dialog_body_fieldplayer_cannot_extend_contract_duration_because_he_is_to_old", selected.lastName),
                "dialog_headline_fieldplayer_cannot_extend_contract_duration_because_he_is_to_old");
        }
        else if (threshold > selected.moral)
        {
            // A moral equal to the threshold passes: with a threshold of 40, 39 is refused and 40
            // finishes the step.
            Refuse(
                VellLocalization.Format("dialog_body_fieldplayer_cannot_extend_contract_duration_because_moral_is_low", threshold),
                "dialog_header_fieldplayer_cannot_extend_contract_duration_because_moral_is_low");
        }
        else
        {
            FinishStep();
        }
    }
}
