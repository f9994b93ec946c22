/*
 * Attaches one shared handler to a set of buttons: Init hooks it up, a click runs the current
 * callback, and Reset takes it off again.
 */
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver.util;

/// <summary>Calls back when any of a few buttons is clicked, until it is reset.</summary>
public sealed class TutorialButtonListener
{
    public List<Button> buttons { get; private set; } = [];

    public Action? listener { get; private set; }

    public Action? callback { get; private set; }

    public void Init(List<Button> buttons, Action callback)
    {
        // Takes the handler off the earlier buttons first; they would otherwise run the new
        // callback too.
        if (this.buttons.Count > 0)
        {
            Reset();
        }

        (this.buttons, this.callback) = (buttons, callback);
        listener ??= OnButtonTrigger;
        buttons.ForEach(button => button.OnClick.Add(listener));
    }

    public void Reset()
    {
        if (listener is not null)
        {
            buttons.ForEach(button => button.OnClick.Remove(listener));
        }

        (buttons, callback) = ([], null);
    }

    private void OnButtonTrigger() => callback?.Invoke();
}
