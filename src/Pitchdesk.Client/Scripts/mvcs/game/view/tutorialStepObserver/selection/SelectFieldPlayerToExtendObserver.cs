using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when the message closes with a player selected whose contract can be extended; otherwise it says why not.</summary>
public sealed class SelectFieldPlayerToExtendObserver : AbstractTutorialStepObserver
{
    private const int LongContract = 2;

    private readonly ProfileHold _hold = new();
    private SelectFieldPlayerSignal? _select;
    private TutorialStepReadSignal? _read;
    private FieldPlayerVO? _selected;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        _select = injectionBinder.Get<SelectFieldPlayerSignal>();
        _select.AddListener(OnSelect);
        _read = injectionBinder.Get<TutorialStepReadSignal>();
        _read.AddListener(OnRead);
        _hold.Start(view, waitForProfile: false);
    }

    public override void ShutDown()
    {
        _hold.Stop();
        _select?.RemoveListener(OnSelect);
        _read?.RemoveListener(OnRead);
        (_select, _read) = (null, null);
        base.ShutDown();
    }

    private void OnSelect(FieldPlayerVO player) => _selected = player;

    private void OnRead(TutorialStepVO step)
    {
        var threshold = injectionBinder.Get<IConfigurationModel>().SquadConfig?.MoraleConf?.WontExtendMoralThreshold ?? 0;
        if (_selected is not { } player)
        {
            Refuse(VellLocalization.Get("dialog_message_no_player_selected") ?? "", null);
        }
        else if (player.contract?.Duration >= LongContract)
        {
            Refuse(
                VellLocalization.Format("dialog_body_fieldplayer_cannot_extend_contract_duration_because_he_allready_has_maximum_remaining_duration", player.lastName),
                "dialog_headline_fieldplayer_cannot_extend_contract_duration_because_he_allready_has_maximum_remaining_duration");
        }
        else if (player.WillRetire)
        {
            Refuse(
                VellLocalization.Format("dialog_body_fieldplayer_cannot_extend_contract_duration_because_he_is_to_old", player.lastName),
                "dialog_headline_fieldplayer_cannot_extend_contract_duration_because_he_is_to_old");
        }
        else if (threshold > player.moral)
        {
            Refuse(
                VellLocalization.Format("dialog_body_fieldplayer_cannot_extend_contract_duration_because_moral_is_low", threshold),
                "dialog_header_fieldplayer_cannot_extend_contract_duration_because_moral_is_low");
        }
        else
        {
            FinishStep();
        }
    }

    private void Refuse(string message, string? headlineKey)
    {
        UiMessageFactory.ShowDefaultErrorMessage(message, headlineKey is null ? null : VellLocalization.Get(headlineKey));
        (view as ITutorialStepControls)?.ResetClickedState();
    }
}
