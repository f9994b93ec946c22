using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.stadium.view;

/// <summary>Dims the stadium as its page is turned away, and puts it out while another screen is shown.</summary>
public sealed class FadableStadiumBackgroundTile : Component, ITilePositionListener, ITweenInListener, ITweenOutListener
{
    private const float OnOtherPages = 0.3f;

    private bool _isReady = true;
    private float _position;

    private StadiumBackground? Background => field ??= Scenes.FindComponent<StadiumBackground>();

    public void OnTweenInStarted() => OnTweenInFinished();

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
            Background?.SetBlendingValue(float.Lerp(1, OnOtherPages, Math.Min(1, Math.Abs(normalizedPosition))));
        }
    }
}
