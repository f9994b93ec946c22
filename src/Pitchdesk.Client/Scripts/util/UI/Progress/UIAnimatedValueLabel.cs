/*
 * Shows a floored number in a label below it, at once or through a routine that counts towards it.
 * SetValue stops a running count first, so that two routines do not write to _shown and the label
 * together. Count goes on from wherever _shown stands, and both ways end in Rest, which sets the
 * exact number and the default colour.
 */
using System.Collections;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A whole number that counts up or down to its new value, coloured while it does.</summary>
public sealed class UIAnimatedValueLabel : Component
{
    private float _shown;
    private Routine? _counting;

    public bool hideOnZero { get; init; }

    public bool displaySign { get; init; }

    public Color defaultColor { get; set; } = Color.White;

    public Color increasedColor { get; init; } = Palette.OwnSide;

    public Color decreasedColor { get; init; } = Color.Red;

    /// <summary>The slowest that it counts.</summary>
    public float updatePerSec { get; init; } = 8;

    public float maxUpdateDurationSec { get; init; } = 1.6f;

    public Label label => field ??= GetComponentInChildren<Label>(includeInactive: true)!;

    public void SetValue(float newValue, bool animate)
    {
        StopRoutine(_counting);
        var target = Maths.FloorToInt(newValue);
        if (animate && SceneObject.ActiveInHierarchy)
        {
            _counting = StartRoutine(Count(target));
        }
        else
        {
            Rest(target);
        }
    }

    public void Tween(float from, float to)
    {
        // Count starts from _shown, so the starting value has to be in place before SetValue.
        _shown = from;
        SetValue(to, animate: true);
    }

    public string GetText(int value) => value switch
    {
        0 when hideOnZero => "",
        > 0 when displaySign => $"+{value}",
        _ => $"{value}",
    };

    private IEnumerator Count(int target)
    {
        // Going from 0 to 160 takes 100 per second; from 0 to 4 would be 2.5, so the minimum of 8
        // applies.
        var speed = Math.Max(Math.Abs(target - _shown) / maxUpdateDurationSec, updatePerSec);
        label.Color = target > _shown ? increasedColor : decreasedColor;
        while (_shown != target)
        {
            label.Text = GetText((int)_shown);
            // MoveTowards stops at the target without passing it, which lets the loop end on
            // equality.
            _shown = Maths.MoveTowards(_shown, target, Time.DeltaTime * speed);
            yield return Wait.NextFrame;
        }

        Rest(target);
    }

    private void Rest(int value) => (_shown, label.Text, label.Color) = (value, GetText(value), defaultColor);
}
