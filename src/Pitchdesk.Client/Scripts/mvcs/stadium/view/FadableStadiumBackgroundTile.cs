using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.stadium.view;

/// <summary>Dims the stadium as its page is turned away, and puts it out while another screen is shown.</summary>
public sealed class FadableStadiumBackgroundTile : Component, ITilePositionListener, ITweenInListener, ITweenOutListener
{
    private const float OnOtherPages = 0.3f, Slope = 1 - OnOtherPages;

    // The page is shown from the start, so it is ready before it has ever slid in.
    private bool _isReady = true, _isFirstStart = true;
    private float _position;

    /// <summary>The stadium's brightness by the page's place: 0 in the middle, -1 and 1 a page away.</summary>
    public Curve FadeCurve { get; init; } = new(
        new Keyframe(-1, OnOtherPages, Slope, Slope), new Keyframe(0, 1, Slope, -Slope), new Keyframe(1, OnOtherPages, -Slope, -Slope));

    private StadiumBackground? Background => field ??= Scenes.FindComponent<StadiumBackground>();

    public void OnTweenInStarted()
    {
        if (_isFirstStart)
        {
            _isFirstStart = false;
            return;
        }

        OnTweenInFinished();
    }

    public void OnTweenInFinished()
    {
        _isReady = true;
        UpdatePosition(_position);
    }

    public void OnTweenOutStarted(int direction)
    {
        _isReady = false;
        Background?.SetBlendingValue(0);
    }

    public void UpdatePosition(float normalizedPosition)
    {
        _position = normalizedPosition;
        if (_isReady)
        {
            Background?.SetBlendingValue(FadeCurve.Evaluate(Math.Clamp(normalizedPosition, -1, 1)));
        }
    }
}
