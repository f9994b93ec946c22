/*
 * Shows a step's text in stages. SetBody hides the body, cancels what the previous text left
 * pending, localizes the new text and starts the layout; WaitForLayout gives the label time to be
 * measured; FinishLayout then reveals it or starts the typewriter. Both ways end in
 * OnTypewriterFinished, which shows the continue button if the step asked for it. A click on that
 * button goes out through CloseSignal.
 */
using System.Collections;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.tutorial;

/// <summary>
/// The text box of a tutorial step: a body typed letter by letter, the portrait and name of who speaks, and a continue
/// button that shows when the step may be closed.
/// </summary>
public class UITutorialStep : Component
{
    public const string FastModePreference = "TOGGLE_TUTORIAL_FAST_MODE";
    private const int ContinueRoom = 300;
    /// <summary>
    /// Limits the extra frames after the two fixed ones, so a label that never gets wider delays
    /// the text by twelve frames at most.
    /// </summary>
    private const int MaxLayoutWaits = 10;
    private const int MeasuredWidth = 9;

    private Typewriter _typewriter = null!;
    private Tween? _tween;
    /// <summary>
    /// What the continue button becomes once the text is complete. SetContinueButton overwrites it,
    /// so a call during typing also decides the state at the end.
    /// </summary>
    private bool _buttonState;
    private bool _isInFastMode;
    /// <summary>
    /// True only while CloseSignal is being dispatched, so that a listener that causes another
    /// click does not close twice.
    /// </summary>
    private bool _clicked;
    private Routine? _layoutRoutine;
    private GameTimer.ITimer? _continueTimer;

    public Picture? characterTexture { get; init; }

    public required Button continueButton { get; init; }

    public SceneObject? continueButtonLabel { get; init; }

    public required UIExtendedLocalize body { get; init; }

    /// <summary>Keeps the continue button touchable while it is hidden.</summary>
    public bool colliderAlwaysOn { get; init; }

    public Label? characterName { get; init; }

    /// <summary>Milliseconds between the last letter and the continue button.</summary>
    public int delayBeforeContinue { get; init; } = 300;

    public Signal CloseSignal { get; } = new();

    /// <summary>
    /// Kept once found; while there is none, each read searches the children again.
    /// </summary>
    public UIDynamicTextBackground? DynamicTextBackground => field ??= GetComponentInChildren<UIDynamicTextBackground>(includeInactive: true);

    public bool IsTyping => _typewriter.IsTyping;

    /// <summary>
    /// The label is asked first, because with colliderAlwaysOn the button is interactable even
    /// while it is hidden.
    /// </summary>
    public bool ContinueShown => continueButtonLabel?.ActiveSelf ?? continueButton.Interactable;

    private Widget BodyWidget => body.GetComponent<Widget>()!;

    public void SetBody(string? key, IDictionary<string, string>? parameters, bool showContinue, bool typewriter)
    {
        var useTypewriter = typewriter && !_isInFastMode;
        continueButton.Interactable = colliderAlwaysOn;
        continueButtonLabel.TrySetActive(false);
        // Callbacks and timer of the previous text are dropped here; a late one would show the
        // continue button while the new text is still being laid out or typed.
        _typewriter.OnFinished.Clear();
        _typewriter.Enabled = false;
        GameTimer.RemoveTimer(_continueTimer);
        _buttonState = showContinue;
        // Invisible until FinishLayout, so the player does not see the text before it has been
        // laid out.
        BodyWidget.Alpha = 0;
        if (parameters is not null)
        {
            body.key = key ?? "";
            body.LocalizeParameters(new Dictionary<string, string>(parameters));
        }
        else
        {
            // Clears the parameters of an earlier text, which would otherwise stay on the label
            // for one that has none.
            body.namedParameters = null;
            body.Localize(key);
        }

        StopRoutine(_layoutRoutine);
        if (DynamicTextBackground is { } background)
        {
            // The margin has to be set before Layout uses it. A step without a continue button
            // gets the same margin below as above.
            background.bottomMargin = showContinue ? ContinueRoom : background.topMargin;
            background.Layout(() => _layoutRoutine = StartRoutine(WaitForLayout(useTypewriter)));
        }
        else
        {
            _layoutRoutine = StartRoutine(WaitForLayout(useTypewriter));
        }
    }

    public void SetContinueButton(bool show)
    {
        _buttonState = show;
        continueButton.Interactable = show || colliderAlwaysOn;
        continueButtonLabel.TrySetActive(show);
    }

    public void ShowCharacter(bool show, Texture? texture, CharacterNames name)
    {
        if (characterTexture is not null)
        {
            characterTexture.SceneObject.SetActive(show);
            if (show)
            {
                characterTexture.Texture = texture;
            }
        }

        // No name is shown for a hidden or unknown character, and a missing translation gives an
        // empty label rather than null.
        characterName?.Text = !show || name == CharacterNames.UnknownCharacter
            ? ""
            : VellLocalization.Get($"character_{name.ToString().CamelCaseToUnderScore()}_name") ?? "";
    }

    public void HideCharacter() => characterTexture?.SceneObject.SetActive(false);

    public void OnClick()
    {
        // Clicks are ignored while the box's own tween is running.
        if (_tween is { IsActiveAndEnabled: true } || _clicked)
        {
            return;
        }

        _clicked = true;
        try
        {
            CloseSignal.Dispatch();
        }
        finally
        {
            // Reset even when a listener throws, or the box could not be closed afterwards.
            _clicked = false;
        }
    }

    public void ResetClickedState() => _clicked = false;

    /// <summary>Shows the rest of the text at once.</summary>
    public void FinishTyping() => _typewriter.Finish();

    protected override void OnCreate()
    {
        _typewriter = body.SceneObject.GetOrAddComponent<Typewriter>();
        _typewriter.Enabled = false;
        _tween = GetComponent<Tween>();
        // Read once, at creation, so a later change of the preference does not reach this box. An
        // unset preference gives -1 and counts as off, as does 0.
        _isInFastMode = Preferences.GetInt(FastModePreference, -1) > 0;
        continueButton.OnClick.Add(OnClick);
    }

    protected override void OnEnable()
    {
        // The opening animation plays again each time the box is enabled; old finish callbacks are
        // removed first so that they do not fire on the replay.
        foreach (var tween in GetComponentsInChildren<Tween>())
        {
            tween.OnFinished.Clear();
            tween.ResetToBeginning();
            tween.PlayForward();
        }
    }

    /// <summary>
    /// A timer still running would call back into a destroyed box.
    /// </summary>
    protected override void OnDestroy() => GameTimer.RemoveTimer(_continueTimer);

    protected virtual void OnTypewriterFinished()
    {
        SetContinueButton(_buttonState);
        DynamicTextBackground?.LayoutImmediate();
    }

    private IEnumerator WaitForLayout(bool useTypewriter)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        // Text that is not empty but at most 9 wide counts as not yet measured: 9 waits another
        // frame, 10 goes on. Empty text does not wait here, and after ten rounds the step goes on
        // whatever the width.
        for (var waits = 0; waits < MaxLayoutWaits && BodyWidget is Label { Text.Length: > 0, Width: <= MeasuredWidth }; waits++)
        {
            yield return Wait.EndOfFrame;
        }

        _layoutRoutine = null;
        FinishLayout(useTypewriter);
    }

    private void FinishLayout(bool useTypewriter)
    {
        BodyWidget.Alpha = 1;
        if (!useTypewriter)
        {
            OnTypewriterFinished();
            return;
        }

        _typewriter.Enabled = true;
        _typewriter.ResetToBeginning();
        _typewriter.OnFinished.AddOnce(DelayedFinish);
    }

    private void DelayedFinish()
    {
        // A delay of zero or less finishes at once without a timer; the default 300 shows the
        // button 300 milliseconds after the last letter.
        if (delayBeforeContinue < 1)
        {
            OnTypewriterFinished();
            return;
        }

        _continueTimer = GameTimer.AddTimer(GameTimer.Now + delayBeforeContinue, OnTypewriterFinished);
    }
}
