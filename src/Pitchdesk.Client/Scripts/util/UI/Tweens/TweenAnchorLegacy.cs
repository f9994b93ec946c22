/*
 * Captures the present anchors as the start in the first Play and again in OnStart, each time
 * before the base class goes on. Until a start has been captured Apply does nothing, so the unset
 * start cannot move the widget.
 */
namespace com.brambleworks.pitchdesk.util;

/// <summary>An anchor tween that starts from wherever the anchors stand when it first plays.</summary>
public sealed class TweenAnchorLegacy : TweenAnchor
{
    private bool _hasStart;

    public void Begin()
    {
        SetStartFromCurrentValue();
        _hasStart = true;
    }

    public void SetFromCurrentValue() => SetEndFromCurrentValue();

    public override void Play(bool forward)
    {
        if (!_hasStart)
        {
            Begin();
        }

        base.Play(forward);
    }

    protected override void OnStart()
    {
        Begin();
        base.OnStart();
    }

    protected override void Apply(float factor, bool isFinished)
    {
        if (_hasStart)
        {
            base.Apply(factor, isFinished);
        }
    }
}
