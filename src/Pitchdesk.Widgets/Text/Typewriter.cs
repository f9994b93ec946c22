/*
 * Counts letters up in OnLateUpdate and passes the whole part to the label as its limit. A reset
 * remembers the label's text, and a later difference from it starts the count again. Disabling or
 * finishing lifts the limit with int.MaxValue, but only Finish during typing runs OnFinished.
 */
using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>Reveals the label of its object letter by letter, starting again whenever the text changes.</summary>
public sealed class Typewriter : Component
{
    private string? _text;
    private float _letters;

    public float LettersPerSecond { get; set; } = 60;

    public HandlerList OnFinished { get; } = new();

    public bool IsTyping { get; private set; }

    private Label Label => field ??= GetComponent<Label>()!;

    public void ResetToBeginning()
    {
        (_text, _letters, IsTyping) = (Label.Text, 0, true);
        Label.VisibleLetters = Enabled ? 0 : int.MaxValue;
    }

    /// <summary>Shows the rest at once.</summary>
    public void Finish()
    {
        Label.VisibleLetters = int.MaxValue;
        if (IsTyping)
        {
            IsTyping = false;
            OnFinished.Invoke();
        }
    }

    protected override void OnEnable() => ResetToBeginning();

    protected override void OnDisable()
    {
        IsTyping = false;
        Label.VisibleLetters = int.MaxValue;
    }

    protected override void OnLateUpdate()
    {
        if (_text != Label.Text)
        {
            ResetToBeginning();
        }

        if (!IsTyping)
        {
            return;
        }

        // The fraction carries over between frames: at 60 letters per second and frames of 0.01 s
        // the count goes 0.6, 1.2, so the first letter shows on the second frame.
        _letters += Time.UnscaledDeltaTime * LettersPerSecond;
        Label.VisibleLetters = (int)_letters;
        if (_letters >= Label.LetterCount)
        {
            Finish();
        }
    }
}
