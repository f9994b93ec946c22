using System.Collections;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.eralyBird;

/// <summary>The reward for being among the first: it bursts into particles before it fades.</summary>
public sealed class EarlyBirdOverlayView : OverlayView<List<RewardVO>>
{
    private const float ParticleSeconds = 1.5f;

    public required SceneObject particleSystem { get; init; }

    public override void OnClose()
    {
        particleSystem.SetActive(true);
        StartRoutine(CloseDelayed());
    }

    private IEnumerator CloseDelayed()
    {
        yield return Wait.Seconds(ParticleSeconds);
        base.OnClose();
    }
}
