/*
 * Shows two stress bars and brings them in together. FadeInStress only stores a sub-step; OnUpdate
 * then works out the progress from the game time and samples both tweens until they are finished.
 * ForceIn skips to the end.
 */
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.stress;

/// <summary>Both clubs' stress during the match. The bars start hidden.</summary>
public sealed class LiveMatchStressView : View
{
    private SubStep? _intro;
    private bool _tweenedIn;

    public required SimpleSegmentedProgressBar myStress { get; init; }
    public required SimpleSegmentedProgressBar opponentStress { get; init; }
    public required TweenGroup myTweenIn { get; init; }
    public required TweenGroup opponentTweenIn { get; init; }

    public void SetStress(float mine, float theirs) => (myStress.Value, opponentStress.Value) = (mine, theirs);

    /// <summary>
    /// Further calls during a running fade are ignored, so they can't restart it.
    /// </summary>
    public void FadeInStress(SubStep subStep) => _intro ??= subStep;

    public void ForceIn()
    {
        if (!_tweenedIn)
        {
            // Sampling at 1 also clears a fade that is still running.
            Sample(1);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        myStress.SceneObject.SetActive(false);
        opponentStress.SceneObject.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (_intro is { } intro)
        {
            // Started at 1000 with a duration of 500, the factor at 1250 is 0.5. The minimum of 1
            // avoids a division by zero.
            Sample(Math.Clamp((float)(GameTimer.Now - intro.tStart) / Math.Max(1, intro.Duration), 0, 1));
        }
    }

    private void Sample(float factor)
    {
        var isFinished = factor >= 1;
        myTweenIn.Sample(factor, isFinished);
        opponentTweenIn.Sample(factor, isFinished);
        if (isFinished)
        {
            (_tweenedIn, _intro) = (true, null);
        }
    }
}
