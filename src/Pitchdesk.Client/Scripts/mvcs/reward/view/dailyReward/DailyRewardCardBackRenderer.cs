/*
 * Plays the opening of the card's back. A tap announces the reveal, fades the writing, then slides
 * the two halves apart while they fade, and the object is destroyed at the end. The signal must be
 * injected before the first tap.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.reward.view.dailyReward;

/// <summary>The back of the daily reward's card: a tap parts its two halves and shows the face beneath.</summary>
public sealed class DailyRewardCardBackRenderer : Component, IRenderer<DailyRewardVO>, IInjectableListElement
{
    private const float Slide = 600;

    /// <summary>
    /// Set by the first tap and not reset, so a second tap during the animation neither dispatches
    /// again nor restarts it.
    /// </summary>
    private bool _hidden;

    [Inject] public RewardRevealedSignal RewardRevealedSignal { get; set; } = null!;

    public required Widget leftBGPart { get; init; }

    public required Widget rightBGPart { get; init; }

    public float slideDuration { get; init; } = 0.4f;

    public float fadeUiDuration { get; init; } = 0.2f;

    public float nopDuration { get; init; } = 0.1f;

    public DailyRewardVO? Data { get; set; }

    public void HandleRevealClick()
    {
        if (_hidden)
        {
            return;
        }

        _hidden = true;
        RewardRevealedSignal.Dispatch();
        Part(leftBGPart, -Slide);
        Part(rightBGPart, Slide);
        FadeUi();
        // By default the halves start after 0.2 + 0.1 = 0.3 s and move for 0.4 s, ending at 0.7 s,
        // just when the object goes. A longer delay in Part needs the same addition here.
        SceneObject.Destroy(slideDuration + fadeUiDuration + nopDuration);
    }

    protected override void OnCreate() => GetComponent<Button>()?.OnClick.Add(HandleRevealClick);

    private void Part(Widget half, float distance)
    {
        var delay = fadeUiDuration + nopDuration;
        TweenOffset.Begin(half.SceneObject, slideDuration, new Vector2(distance, 0), delay);
        TweenAlpha.Begin(half.SceneObject, slideDuration, 0, delay);
    }

    private void FadeUi()
    {
        foreach (var child in SceneObject.Children)
        {
            // The halves are skipped because Part fades them later, with their slide.
            if (child != leftBGPart.SceneObject && child != rightBGPart.SceneObject && child.GetComponent<Widget>() is not null)
            {
                TweenAlpha.Begin(child, fadeUiDuration, 0);
            }
        }
    }
}
