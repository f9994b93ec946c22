/*
 * Judges the selected player when the step's message is closed: one from another club finishes the
 * step, while no player or one of the own club is refused with an error message. The base class
 * remembers the selection and calls Judge; Refuse lets the message be closed again, so another
 * choice can be judged.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when the message closes with a player of another club selected; otherwise it says what is wrong.</summary>
public sealed class SelectFieldPlayerToBuyObserver : SelectedFieldPlayerObserver
{
    private readonly Dictionary<FieldPlayerVO, long> _refusedAt = [];
    private IClubModel? _clubs;

    protected override bool WaitForProfile => true;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        // Fetched before base.Boot, because that adds the listener through which Judge is called
        // and Judge compares against this model's club.
        _clubs = injectionBinder.Get<IClubModel>();
        base.Boot(view, step, tutorial, configuration);
    }

    protected override void Judge(FieldPlayerVO? selected)
    {
        if (selected is null)
        {
            Refuse(Text("dialog_message_no_player_selected"), "dialog_headline_no_player_selected");
        }
        else if (selected.club != _clubs?.MyClub)
        {
            FinishStep();
        }
        else
        {
            Refuse(Text("dialog_message_you_cannot_buy_one_of_your_players"), "dialog_headline_you_cannot_buy_one_of_your_players");
            _refusedAt[selected] = GameTimer.Now;
        }
    }
}
