/*
 * OnCreate records the anchors' first offsets, and each new Offset is added to those, not to the
 * current ones, so repeated settings don't pile up. Offset must therefore be set only after
 * creation.
 */
using System.Numerics;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Shifts an anchored widget from where its template put it, keeping its size.</summary>
public sealed class UIRectAnchorOffset : Component
{
    private AnchorTweenTarget _initial;
    private bool _isUpdateDue;

    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            var rect = this.OwnWidget();
            // Opposite edges get the same shift, which keeps the size: 10 and -10 with X = 5
            // become 15 and -5.
            rect.LeftAnchor.Offset = (int)(value.X + _initial.left.absolut);
            rect.RightAnchor.Offset = (int)(value.X + _initial.right.absolut);
            rect.TopAnchor.Offset = (int)(value.Y + _initial.top.absolut);
            rect.BottomAnchor.Offset = (int)(value.Y + _initial.bottom.absolut);
            // Anchors that don't update every frame are refreshed once in OnUpdate, however often
            // Offset was set before it.
            _isUpdateDue = rect.AnchorUpdate != AnchorUpdate.EveryFrame;
        }
    }

    protected override void OnCreate() => _initial = AnchorTweenTarget.Of(this.OwnWidget());

    protected override void OnUpdate()
    {
        if (_isUpdateDue)
        {
            _isUpdateDue = false;
            this.OwnWidget().UpdateAnchors();
        }
    }
}
