/*
 * Works out the bar afresh each frame from the clock and the two providers, keeping no progress of
 * its own. Without a player the widgets are left as they are.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.view.ui.renderer.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.ui.renderer;

/// <summary>A player's way through the level, with the match's share filling in.</summary>
public sealed class MatchStatisticXpProgressRenderer : Component, IRenderer<FieldPlayerVO>, IInjectableListElement
{
    [Inject] public GetLevelProgress GetLevelProgress { get; set; } = null!;
    [Inject] public GetAnimationInfo GetAnimationInfo { get; set; } = null!;

    public required ProgressBar progress { get; init; }
    public required ProgressBar initialProgress { get; init; }
    public required SceneObject levelUp { get; init; }

    public FieldPlayerVO? Data { get; set; }

    protected override void OnLateUpdate()
    {
        if (Data is null)
        {
            return;
        }

        var (from, to) = GetLevelProgress(Data);
        var (start, duration) = GetAnimationInfo();
        // Bars fill at one speed, so larger gains take longer. From 0.4 to 1.2 at 2000 ms a bar,
        // 1000 ms gives 0.9, the level-up shows at 1200 ms and the cap is reached at 1600 ms.
        var value = Math.Min(from + Math.Max((float)(GameTimer.Now - start) / duration, 0), to);
        initialProgress.Value = from;
        progress.Value = value;
        levelUp.SetActive(value >= 1);
    }
}
