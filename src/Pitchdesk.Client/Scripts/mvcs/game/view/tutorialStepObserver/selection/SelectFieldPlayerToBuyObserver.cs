using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when the message closes with a player of another club selected; otherwise it says what is wrong.</summary>
public sealed class SelectFieldPlayerToBuyObserver : AbstractTutorialStepObserver
{
    private readonly ProfileHold _hold = new();
    private readonly Dictionary<FieldPlayerVO, long> _refusedAt = [];
    private SelectFieldPlayerSignal? _select;
    private TutorialStepReadSignal? _read;
    private FieldPlayerVO? _selected;
    private IClubModel? _clubs;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        _clubs = injectionBinder.Get<IClubModel>();
        _select = injectionBinder.Get<SelectFieldPlayerSignal>();
        _select.AddListener(OnSelect);
        _read = injectionBinder.Get<TutorialStepReadSignal>();
        _read.AddListener(OnRead);
        _hold.Start(view, waitForProfile: true);
    }

    public override void ShutDown()
    {
        _select?.RemoveListener(OnSelect);
        _read?.RemoveListener(OnRead);
        (_select, _read) = (null, null);
        _hold.Stop();
        base.ShutDown();
    }

    private void OnSelect(FieldPlayerVO player) => _selected = player;

    private void OnRead(TutorialStepVO step)
    {
        if (_selected is null)
        {
            Refuse("dialog_message_no_player_selected", "dialog_headline_no_player_selected");
        }
        else if (_selected.club != _clubs?.MyClub)
        {
            FinishStep();
        }
        else
        {
            Refuse("dialog_message_you_cannot_buy_one_of_your_players", "dialog_headline_you_cannot_buy_one_of_your_players");
            _refusedAt[_selected] = GameTimer.Now;
        }
    }

    private void Refuse(string message, string headline)
    {
        UiMessageFactory.ShowDefaultErrorMessage(VellLocalization.Get(message) ?? message, VellLocalization.Get(headline));
        (view as ITutorialStepControls)?.ResetClickedState();
    }
}
