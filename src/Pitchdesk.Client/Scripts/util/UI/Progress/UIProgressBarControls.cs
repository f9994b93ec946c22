/*
 * Holds a number within a range and keeps a bar and two buttons in step with it. The buttons, the
 * setters and the bar's change event lead to SetValue, which clamps, and then to Show, which
 * writes the bar and the buttons' states. FollowBar turns the bar's fraction back into a value,
 * and _isMovingBar keeps Show's own write from coming back through it.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Makes a stepper of a bar and two buttons, over a range of values.</summary>
public sealed class UIProgressBarControls : Component
{
    private float _value;
    private (float Min, float Max) _range = (0, 1);
    private bool _isMovingBar;

    public required Button plusButton { get; init; }

    public required Button minusButton { get; init; }

    public required ProgressBar progressBar { get; init; }

    public float Step
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 0.1f;

    public bool CanIncrement
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = true;

    public bool CanDecrement
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = true;

    public float GetValue() => _value;

    public void SetValue(float value)
    {
        _value = Maths.Clamp(value, _range.Min, _range.Max);
        Show();
    }

    public void IncValue(float inc) => SetValue(_value + inc);

    public (float Min, float Max) GetValueRange() => _range;

    public void SetValueRange(float min, float max)
    {
        _range = (min, max);
        // Clamps the present value to the new range: 8 becomes 5 when the range shrinks from 0–10
        // to 0–5.
        SetValue(_value);
    }

    /// <summary>
    /// Rounding absorbs float error: 0.3 in a range from 0 with a step of 0.1 gives 3 even if the
    /// quotient is 2.9999.
    /// </summary>
    public int GetSteps() => Maths.RoundToInt((_value - _range.Min) / Step);

    public void SetSteps(int steps) => SetValue(_range.Min + (Step * steps));

    protected override void OnCreate()
    {
        plusButton.OnClick.Add(() => IncValue(Step));
        minusButton.OnClick.Add(() => IncValue(-Step));
        progressBar.OnChange.Add(FollowBar);
        FollowBar();
    }

    private void FollowBar()
    {
        if (!_isMovingBar)
        {
            SetValue(Maths.Lerp(_range.Min, _range.Max, progressBar.Value));
        }
    }

    private void Show()
    {
        var width = _range.Max - _range.Min;

        // The bar counts its stops, which is one more than the steps between them.
        progressBar.Steps = Maths.RoundToInt(width / Step) + 1;
        _isMovingBar = true;
        // A range without width would divide by zero, so it shows a full bar.
        progressBar.Value = width > 0 ? (_value - _range.Min) / width : 1;
        _isMovingBar = false;
        plusButton.Interactable = CanIncrement && _value < _range.Max;
        minusButton.Interactable = CanDecrement && _value > _range.Min;
    }
}
