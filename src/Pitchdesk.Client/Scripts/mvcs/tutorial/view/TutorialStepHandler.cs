/*
 * Fills the text box of a step object and passes its close and choice events on as signals.
 * SetData stores the step and binds the box, whose close runs OnClose, which unbinds it and
 * dispatches the step. The localization data must be set before SetData, which reads it at once,
 * and is dropped on close.
 */
using com.brambleworks.pitchdesk.mvcs.game.view.ui.tutorial;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view;

/// <summary>Binds the step shown to the text box of its step object.</summary>
public sealed class TutorialStepHandler : Component
{
    private UITutorialStep? _widget;
    private UITutorialChoiceStep? _choices;

    public Signal<TutorialStepVO> CloseSignal { get; } = new();

    public Signal<ChoiceVO> SelectChoiceSignal { get; } = new();

    public IDictionary<string, string>? LocalizationData { get; set; }

    public TutorialStepVO? data { get; private set; }

    /// <summary>
    /// Looked up again when the cached box no longer exists or OnClose has cleared it.
    /// </summary>
    public UITutorialStep? Widget => _widget.Exists() ? _widget : _widget = GetComponent<UITutorialStep>();

    public void SetData(TutorialStepVO step, bool showContinueButton)
    {
        data = step;
        Handle(showContinueButton);
    }

    public void OnCharacterLoaded(Texture? texture)
    {
        if (data is { } step)
        {
            Widget?.ShowCharacter(step.HasCharacter, texture, step.CharacterName);
        }
    }

    /// <summary>Lets continue work again after the observer refused to finish.</summary>
    public void ResetClickedState()
    {
        if (Widget is { } widget)
        {
            widget.ResetClickedState();

            // A refused close has taken the handler off; without it the button would stay dead.
            widget.CloseSignal.AddListener(OnClose);
        }
    }

    private void Handle(bool showContinueButton)
    {
        var step = data!;
        var widget = Widget ?? throw new InvalidOperationException($"The step object of {step.variant} has no text box");
        widget.CloseSignal.AddListener(OnClose);
        if (step.HasChoices && widget is UITutorialChoiceStep choices)
        {
            choices.SetChoices(step.choices);
            // A box that serves several choice steps in a row is bound only once, or one choice
            // would be dispatched several times.
            if (_choices != choices)
            {
                _choices?.ChoiceSelected.RemoveListener(SelectChoiceSignal.Dispatch);
                (_choices = choices).ChoiceSelected.AddListener(SelectChoiceSignal.Dispatch);
            }
        }

        widget.SetBody(step.locaKey, LocalizationData, showContinueButton, step.tutorial?.useTypewriter ?? true);
        // The character stays hidden until OnCharacterLoaded brings its texture.
        widget.HideCharacter();
        SceneObject.GetComponent<Widget>()?.AnchorToFill();
    }

    private void OnClose()
    {
        if (Widget is { } widget)
        {
            widget.CloseSignal.RemoveListener(OnClose);
        }

        // Cleared before the dispatch, so that a listener that sets up the next step on this
        // handler does not have its new data wiped.
        _widget = null;
        LocalizationData = null;
        if (data is { } step)
        {
            CloseSignal.Dispatch(step);
        }
    }
}
