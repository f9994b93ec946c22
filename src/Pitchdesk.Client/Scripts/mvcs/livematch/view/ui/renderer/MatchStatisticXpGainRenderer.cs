/*
 * Writes the gain into the label when Data is set, and samples the swelling tween each frame from
 * the shared start time, so that rows move together whenever they were filled.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.view.ui.renderer.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.ui.renderer;

/// <summary>The experience that a player gained, which swells as the bars start to fill.</summary>
public sealed class MatchStatisticXpGainRenderer : LabelRenderer, IRenderer<FieldPlayerVO>, IInjectableListElement
{
    private const float AnimationMilliseconds = 500;

    [Inject] public GetXpGain GetXpGain { get; set; } = null!;
    [Inject] public GetAnimationInfo GetAnimationInfo { get; set; } = null!;

    public required Tween updateAnimation { get; init; }

    public FieldPlayerVO? Data
    {
        get;
        set
        {
            field = value;
            // 25 gives "+25" and -3 gives "-3"; zero, and so no player, gives an empty text.
            label.Text = (value is null ? 0 : GetXpGain(value)).ToString("+0;-0;''");
        }
    }

    protected override void OnUpdate()
    {
        if (Data is not null)
        {
            // 250 ms after the start gives 0.5; the clamp holds 0 before the start and 1 once 500
            // ms have passed.
            updateAnimation.Sample(Maths.Clamp01((GameTimer.Now - GetAnimationInfo().Start) / AnimationMilliseconds), false);
        }
    }
}
