/*
 * Moves a card between looks by fading its root, its frame and the parts in fadeOutSecondary. Each
 * look's method first calls Enter, which rejects a repeat of the present state, stops the fades
 * still running and switches the cover; only then does the method start its own fades. Fade
 * collects the tweens it starts in _tweens so that the next change can stop them. On start the
 * card goes to normal, unless Init or a look came earlier.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.lineup;

/// <summary>Gives a slot's card its part in a match's step: the one that matters, a supporter, a bystander, or normal.</summary>
public sealed class PlayerLineupHighlight : Component, IInjectableListElement
{
    private const float PrimaryDelay = 0.1f;
    private const float FrameFadeTime = 0.6f;

    private readonly List<Tween> _tweens = [];
    /// <summary>
    /// Differs from every look, so the first call of Enter gets through, even for normal.
    /// </summary>
    private InternalState _state = InternalState.undefined;
    private bool _initialized;

    public delegate int SupportFactorProvider();

    private enum InternalState
    {
        undefined = -2,
        inactive,
        normal,
        primary,
        secondary,
    }

    [Inject(Optional = true)] public SupportFactorProvider? SupportProvider { get; set; }

    public required Widget root { get; init; }

    public Widget? frame { get; init; }

    /// <summary>Covers a supporter's card and holds <see cref="supportLabel"/>.</summary>
    public SceneObject? corver { get; init; }

    public Label? supportLabel { get; init; }

    public Curve? curve { get; init; }

    public Widget[] fadeOutSecondary { get; init; } = [];

    public float animationDuration { get; init; } = 1;

    public float inactiveAlpha { get; init; } = 0.2f;

    public Widget? background { get; init; }

    public Widget? foreground { get; init; }

    public Color defaultBackgroundColor { get; init; } = Palette.Surface;

    public Color selectedBackgroundColor { get; init; } = Palette.Accent;

    public Color defaultForegroundColor { get; init; } = Color.White;

    public Color selectedForegroundColor { get; init; } = Color.White;

    /// <summary>Keeps the start from resetting a look that was set before it.</summary>
    public void Init() => _initialized = true;

    public FieldPlayerVO? GetFieldPlayer() => GetComponentInChildren<IRenderer<FieldPlayerVO>>()?.Data;

    /// <summary>
    /// Null selects nothing, even on a card that has no player either.
    /// </summary>
    public void SetSelected(FieldPlayerVO? selectedFp) => SetSelected(selectedFp?.Equals(GetFieldPlayer()) == true);

    public void SetSelected(bool selected)
    {
        background?.Color = selected ? selectedBackgroundColor : defaultBackgroundColor;
        foreground?.Color = selected ? selectedForegroundColor : defaultForegroundColor;
        GetComponentInChildren<PlayerLineupElementRenderer>()?.SetSelected(selected);
    }

    public void PrimaryHighlight()
    {
        if (Enter(InternalState.primary))
        {
            // Only the root follows the curve. Fade returns null when it has set the alpha at
            // once, and then there is no tween to shape.
            Fade(root, 1, animationDuration, PrimaryDelay)?.Curve = curve;
            FadeParts(1, animationDuration);
            ShowFrame(true);
        }
    }

    public void SecondaryHighlight()
    {
        if (!Enter(InternalState.secondary))
        {
            return;
        }

        Fade(root, 1, animationDuration);
        // A hidden frame is made active at alpha 0, so the fade out below shows nothing; one left
        // from the primary look fades from where it stands.
        if (frame is { SceneObject.ActiveSelf: false })
        {
            frame.Alpha = 0;
            frame.SceneObject.SetActive(true);
        }

        Fade(frame, 0, FrameFadeTime, animationDuration);
        // The parts wait for the root: with the default durations and alpha the card comes up
        // during the first second and they dim to 0.2 during the next.
        FadeParts(inactiveAlpha, animationDuration, animationDuration);
        supportLabel?.Text = $"+{SupportProvider?.Invoke() ?? 0}";
    }

    public void TertiaryHighlight() => Reset();

    public void Inactive()
    {
        if (Enter(InternalState.inactive))
        {
            ShowFrame(false);
            Fade(root, inactiveAlpha, animationDuration);
            FadeParts(1, animationDuration);
        }
    }

    public void Reset(float duration = 0)
    {
        // Runs even if the card is already normal, because selection is not part of the state.
        SetSelected(false);
        if (Enter(InternalState.normal))
        {
            ShowFrame(false);
            Fade(root, 1, duration);
            FadeParts(1, duration);
        }
    }

    /// <summary>Stops the fades of the present look where they stand.</summary>
    public void AbortTweens()
    {
        _tweens.ForEach(tween => tween.Enabled = false);
        _tweens.Clear();
    }

    protected override void OnStart()
    {
        if (!_initialized)
        {
            Reset();
        }
    }

    private bool Enter(InternalState state)
    {
        _initialized = true;
        // A repeat leaves running fades alone instead of starting them over.
        if (state == _state)
        {
            return false;
        }

        _state = state;
        AbortTweens();
        corver.TrySetActive(state == InternalState.secondary);
        return true;
    }

    private void ShowFrame(bool show)
    {
        // The secondary look fades the frame to 0, so its alpha must be restored before it is
        // shown again.
        frame?.Alpha = 1;
        frame.TrySetActive(show);
    }

    private void FadeParts(float alpha, float duration, float delay = 0) =>
        Array.ForEach(fadeOutSecondary, part => Fade(part, alpha, duration, delay));

    private TweenAlpha? Fade(Widget? part, float alpha, float duration, float delay = 0)
    {
        if (part is null || duration <= 0)
        {
            part?.Alpha = alpha;
            return null;
        }

        var fade = TweenAlpha.Begin(part.SceneObject, duration, alpha, delay);
        _tweens.Add(fade);
        return fade;
    }
}
