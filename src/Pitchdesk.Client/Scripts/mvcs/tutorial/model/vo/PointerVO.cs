using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;

/// <summary>The animated pointer of a step. One target hints at a click, two at a drag.</summary>
public sealed class PointerVO
{
    public List<PointerTargetVO> targets { get; set; } = [];

    public float? tweenDuration { get; set; }

    public TweenStyle tweenStyle { get; set; } = TweenStyle.Loop;

    public bool anchorOnUpdate { get; set; }

    public Color? color { get; set; }
}
