/*
 * Turns the values of two sides into a share through LiveMatchUtil.CalculateChances, then either
 * jumps the bar there or lets OnUpdate slide it. The target is kept in _share and the bar holds
 * the animated position, so a difference between them means a slide is running.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.duel;

/// <summary>A bar that two sides share in proportion to their chance of winning.</summary>
public sealed class UiComparisonBar : Component
{
    /// <summary>
    /// A slide from 0.5 to 0.8 takes 0.25 seconds.
    /// </summary>
    private const float SharePerSecond = 1.2f;

    private float _share = 0.5f;

    public event Action? BarAnimationFinished;

    public required ProgressBar bar { get; init; }

    public Label? myLabel { get; init; }

    public Label? opponentLabel { get; init; }

    public void SetComparison(float my, float opponent, StepSuccessConfig config, bool animate)
    {
        myLabel?.Text = $"{my:0}";
        opponentLabel?.Text = $"{opponent:0}";
        _share = LiveMatchUtil.CalculateChances(my, opponent, config);
        if (!animate)
        {
            bar.Value = _share;
        }
    }

    /// <summary>Back to even, from where the next comparison grows.</summary>
    public void Clear() => bar.Value = _share = 0.5f;

    protected override void OnCreate() => Clear();

    protected override void OnUpdate()
    {
        if (bar.Value != _share)
        {
            bar.Value = Maths.MoveTowards(bar.Value, _share, SharePerSecond * Time.DeltaTime);
            // Raised in the frame a slide arrives. Clear and comparisons without animation set
            // both values together, so they raise nothing.
            if (bar.Value == _share)
            {
                BarAnimationFinished?.Invoke();
            }
        }
    }
}
