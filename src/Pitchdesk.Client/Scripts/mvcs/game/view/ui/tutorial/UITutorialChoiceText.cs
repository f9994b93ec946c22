/*
 * Takes one answer of a tutorial question through its reveal, its pick or its dismissal. OnCreate
 * reads the widget's resting offset and derives the starting one from it, so it has to run before
 * SetInitialState, which paints, fades and slides the answer in. A click only raises OnSelected;
 * the answer changes state when SetSelected is called from outside. A picked answer slides to the
 * target and then reports through OnSelectionAnimationEnd, while the others just fade out.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.tutorial;

/// <summary>One answer of a question: it slides in, and when picked takes the highlight and moves to its place.</summary>
public sealed class UITutorialChoiceText : Component
{
    /// <summary>
    /// The resting offset shifted sideways by initialOffsetForReveal: with a resting x of 40 and
    /// the default -500, the slide starts at -460 and ends at 40.
    /// </summary>
    private Vector2 _initialFrom;
    private Vector2 _initialTo;
    private Button _button = null!;
    private Widget _widget = null!;

    public Color selectedColorBG { get; init; } = new(1, 0.92156863f, 0.015686275f);

    public Color selectedColorText { get; init; } = Color.Black;

    public Color regularColorBG { get; init; } = Color.Gray;

    public Color regularColorText { get; init; } = Color.White;

    public float initialOffsetForReveal { get; init; } = -500;

    public float initialTweenDuration { get; init; } = 0.3f;

    public float initialTweenDelay { get; init; } = 0.15f;

    public required UIExtendedLocalize textLabel { get; init; }

    public IReadOnlyList<Widget> background { get; init; } = [];

    public SceneObject? selectionAnimationTarget { get; set; }

    public float selectionAnimationDuration { get; init; } = 0.2f;

    /// <summary>
    /// Raised at the end of a pick's slide, not after the fade of an answer that was not picked.
    /// </summary>
    public Action? OnSelectionAnimationEnd { get; set; }

    public Action? OnSelected { get; set; }

    public bool IsSelected { get; private set; }

    public void SetInitialState(string key)
    {
        IsSelected = false;
        textLabel.Localize(key);
        Paint(regularColorBG, regularColorText);
        // The tweens are given only their end values, so the starting alpha and offset are put on
        // the widget first; that also keeps the answer invisible during the delay.
        _widget.Alpha = 0;
        TweenAlpha.Begin(SceneObject, initialTweenDuration, 1, initialTweenDelay);
        _widget.Offset = _initialFrom;
        TweenOffset.Begin(SceneObject, initialTweenDuration, _initialTo, initialTweenDelay);
    }

    public void SetSelected(bool selected)
    {
        IsSelected = selected;
        if (!selected)
        {
            TweenAlpha.Begin(SceneObject, selectionAnimationDuration, 0);
            return;
        }

        Paint(selectedColorBG, selectedColorText);
        // The layout places the answers, so the pick slides by an offset towards the target's place.
        var target = _widget.Offset + ((selectionAnimationTarget?.LocalPosition ?? SceneObject.LocalPosition) - SceneObject.LocalPosition).AsVector2();
        // The offset moves by the difference of the two local positions: a target at y 200 and an
        // answer at y 50 add 150. IsSelected is read again at the end, because a reset or a
        // deselection during the slide must not report a finished pick.
        TweenOffset.Begin(SceneObject, selectionAnimationDuration, target).OnFinished.AddOnce(() =>
        {
            if (IsSelected)
            {
                OnSelectionAnimationEnd?.Invoke();
            }
        });
        // A tween of zero length, finished at once, gives full alpha without waiting, even when
        // the pick comes during the reveal.
        TweenAlpha.Begin(SceneObject, 0, 1).Finish();
    }

    protected override void OnCreate()
    {
        _widget = GetComponent<Widget>()!;
        _initialTo = _widget.Offset;
        _initialFrom = _initialTo + new Vector2(initialOffsetForReveal, 0);
        // Without a target the answer is its own, so the difference in position is zero and a pick
        // stays where it is.
        selectionAnimationTarget ??= SceneObject;
        _button = GetComponentInChildren<Button>(includeInactive: true)!;
        _button.OnClick.Add(() => OnSelected?.Invoke());
    }

    private void Paint(Color back, Color text)
    {
        foreach (var widget in background)
        {
            widget.Color = back;
        }

        textLabel.GetComponent<Widget>()?.Color = text;
    }
}
