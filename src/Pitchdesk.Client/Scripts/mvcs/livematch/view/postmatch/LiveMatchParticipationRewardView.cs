/*
 * Shows one of two containers, depending on whether the match can earn a reward, and the progress
 * towards it; the mediator hides both first and then supplies the values.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.postmatch;

/// <summary>The way to the reward for watching league and cup matches live.</summary>
public sealed class LiveMatchParticipationRewardView : View
{
    public required UIAnimatedProgressBar progressBar { get; init; }
    public required Label progressLabel { get; init; }
    public required SceneObject rewardContainer { get; init; }
    public required SceneObject noRewardContainer { get; init; }

    public void ShowReward(bool hasReward)
    {
        rewardContainer.SetActive(hasReward);
        noRewardContainer.SetActive(!hasReward);
    }

    public void HideAll() => GameObjectUtil.SetActive([rewardContainer, noRewardContainer], false);

    /// <summary>
    /// The order matters: the bar first jumps to the previous value, so that the animation starts
    /// from there. The cast keeps the fraction, as 3 / 5 in whole numbers would be 0, and required
    /// has to be above zero.
    /// </summary>
    public void SetProgress(int previous, int current, int required)
    {
        progressBar.SetProgressValue((float)previous / required, animate: false);
        progressBar.SetProgressValue((float)current / required, animate: true);
        progressLabel.Text = $"{current}/{required}";
    }
}
