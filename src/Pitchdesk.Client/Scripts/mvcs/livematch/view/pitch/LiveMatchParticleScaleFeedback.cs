/*
 * Swells the card and lets it sink back to its normal size over a countdown that
 * UIParticleFinished starts and OnUpdate runs down.
 */
using System.Numerics;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;

/// <summary>Makes a card pulse when a team-mate's support reaches it. Pulses that overlap grow larger.</summary>
public sealed class LiveMatchParticleScaleFeedback : Component
{
    private const float Duration = 0.15f;
    private const float ScaleFactor = 1.1f;

    private float _remaining;
    private float _peak;

    public void UIParticleFinished() => (_peak, _remaining) = ((_remaining > 0 ? _peak : 1) * ScaleFactor, Duration);

    protected override void OnUpdate()
    {
        if (_remaining > 0)
        {
            _remaining = Math.Max(0, _remaining - Time.DeltaTime);
            var share = _remaining / Duration;
            // The weight is greatest at half time: a peak of 1.1 shows as 1.05, then ends at
            // exactly 1.
            SceneObject.LocalScale = new Vector3(float.Lerp(1, _peak, 2 * share * (1 - share)));
        }
    }
}
