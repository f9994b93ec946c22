/*
 * Shows the result text of a shot in plain colours and, on request, swaps them with accent colours
 * in an endless routine. Each SetResult ends the previous blinking before it paints.
 */
using System.Collections;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.goalBoard;

/// <summary>Says whether the shot went in, and blinks for an own goal to cheer.</summary>
public sealed class UIGoalStatusMessage : Component
{
    private const float BlinkSeconds = 0.25f;

    public required Label statusLabel { get; init; }
    public required Widget background { get; init; }

    public void SetResult(bool goalSuccess, bool blink)
    {
        SceneObject.SetActive(true);
        statusLabel.Text = VellLocalization.Get(goalSuccess ? "live_match_goal_shot_result_goal" : "live_match_goal_shot_result_miss");
        // An earlier Blink has no end of its own and would keep repainting over the new result.
        StopAllRoutines();
        Paint(isAccented: false);
        if (blink)
        {
            StartRoutine(Blink());
        }
    }

    public void Hide() => SceneObject.SetActive(false);

    private IEnumerator Blink()
    {
        // Starts accented, so the first change is visible at once; a full cycle takes 0.5 seconds.
        for (var isAccented = true; ; isAccented = !isAccented)
        {
            Paint(isAccented);
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    private void Paint(bool isAccented) =>
        (background.Color, statusLabel.Color) = isAccented ? (Palette.OwnSide, Palette.Ink) : (Palette.Line, Palette.Text);
}
