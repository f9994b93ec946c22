/*
 * Shows a salary as a counting label and as a marker that slides along a bar. Setting Data
 * switches between the acceptable and unacceptable containers; only an acceptable salary goes on
 * to ShowSalary and Move. Before the component has started both jump straight to the result, and
 * afterwards they are animated over tweenDuration. The _shown field carries the last settled
 * amount from one count to the next.
 */
using System.Collections;
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.view.ui;

/// <summary>
/// The yearly salary of the present offer, on a bar from the least to the most that any offer could cost. An offer
/// that the player refuses keeps the last salary where it was.
/// </summary>
public sealed class UISalaryIndicator : Component, IRenderer<SalaryVO>
{
    /// <summary>
    /// The amount that the next count starts from. It is set when a count ends or a salary is
    /// written outright, not on the frames between.
    /// </summary>
    private long _shown;
    private bool _hasStarted;
    private string _season = "";
    private Routine? _counter;

    public required Widget salaryIndicatorParentContainer { get; init; }
    public required Widget salaryIndicatorContainer { get; init; }
    public required SceneObject acceptableOfferContainer { get; init; }
    public required SceneObject unacceptableOfferContainer { get; init; }
    public required Label salaryLabel { get; init; }
    public required TweenOffset positionTween { get; init; }
    public float tweenDuration { get; init; } = 1;

    public SalaryVO? Data
    {
        get;
        set
        {
            field = value;
            if (value is null)
            {
                return;
            }

            acceptableOfferContainer.SetActive(value.isAcceptable);
            unacceptableOfferContainer.SetActive(!value.isAcceptable);
            if (value.isAcceptable)
            {
                ShowSalary(value.salary);
                Move(value, instant: !_hasStarted);
            }
        }
    }

    /// <summary>How far along the bar a salary lies, from 0 to 1.</summary>
    public static float PositionOf(SalaryVO salary) => (float)salary.minSalary == salary.maxSalary
        ? 0
        : Math.Clamp((float)(salary.salary - salary.minSalary) / (salary.maxSalary - salary.minSalary), 0, 1);

    /// <summary>
    /// Read once, so the word for the season stays as it was when the component was created.
    /// </summary>
    protected override void OnCreate() => _season = VellLocalization.Get("global_season");

    protected override void OnStart()
    {
        _hasStarted = true;
        if (Data is { isAcceptable: true } data)
        {
            Move(data, instant: true);
        }
    }

    protected override void OnEnable()
    {
        if (_hasStarted && Data is { } data)
        {
            _shown = data.salary;
            Write(_shown);
        }
    }

    private void Move(SalaryVO salary, bool instant)
    {
        // The marker's own width is taken off so that it ends flush with the bar. With widths of
        // 300 and 60 the travel is 240; a salary of 1,500,000 between 1,000,000 and 3,000,000 lies
        // at 0.25, so the marker moves to 60.
        var travel = salaryIndicatorParentContainer.Width - salaryIndicatorContainer.Width;
        (positionTween.From, positionTween.To) = (positionTween.Value, new Vector2(PositionOf(salary) * travel, 0));
        if (instant)
        {
            // The tween is switched off before the value is set, so that a move still under way
            // does not carry on from it.
            positionTween.Enabled = false;
            positionTween.Value = positionTween.To;
        }
        else
        {
            positionTween.Duration = tweenDuration;
            positionTween.Restart();
        }
    }

    private void ShowSalary(long salary)
    {
        // A count still running has to stop first, or two routines would write to the same label
        // in turn.
        if (_counter is not null)
        {
            StopRoutine(_counter);
            _counter = null;
        }

        // Counts only when the object is active and started; otherwise the amount is written at
        // once.
        if (SceneObject.ActiveInHierarchy && _hasStarted)
        {
            _counter = StartRoutine(Count(salary));
        }
        else
        {
            (_shown, _counter) = (salary, null);
            Write(salary);
        }
    }

    private IEnumerator Count(long salary)
    {
        var (from, elapsed) = (_shown, 0f);
        // Skipped when the amount is unchanged or tweenDuration is 0, which also avoids dividing
        // by zero. Halfway from 1,000,000 to 2,000,000 it writes 1,500,000.
        while (from != salary && elapsed < tweenDuration)
        {
            Write(from + (long)((salary - from) * Math.Min(elapsed / tweenDuration, 1)));
            yield return null;
            elapsed += Time.DeltaTime;
        }

        // The loop ends without having written the full amount, so the exact salary is set here.
        _shown = salary;
        Write(salary);
        _counter = null;
    }

    private void Write(long salary) => salaryLabel.Text = $"{CurrencyFormatter.FormatCurrency(salary)} / {_season}";
}
