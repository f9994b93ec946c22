using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>A walk-out on its own: the clip plays with its intro, and at its end the player, the fog and the confetti appear.</summary>
public sealed class WalkoutController : Component
{
    private bool _ended;

    public required VideoPlayer videoPlayer { get; init; }

    public required SceneObject player { get; init; }

    public SceneObject? mist { get; init; }

    /// <summary>The share of the clip after which the fog rolls in.</summary>
    public float fogStart { get; init; } = 0.8f;

    /// <summary>Played at the end.</summary>
    public List<Tween> tweens { get; init; } = [];

    /// <summary>Sampled along the clip.</summary>
    public List<Tween> introTweens { get; init; } = [];

    public SceneObject? confetti { get; init; }

    protected override void OnStart() => videoPlayer.Ended += OnEnded;

    protected override void OnUpdate()
    {
        if (_ended || videoPlayer.FrameCount == 0)
        {
            return;
        }

        var progress = (float)videoPlayer.Frame / videoPlayer.FrameCount;
        if (mist is { ActiveSelf: false } && progress > fogStart)
        {
            mist.SetActive(true);
        }

        foreach (var tween in introTweens)
        {
            tween.Sample(progress, isFinished: false);
        }
    }

    protected override void OnDestroy() => videoPlayer.Ended -= OnEnded;

    private void OnEnded()
    {
        _ended = true;
        player.SetActive(true);
        mist?.SetActive(true);
        confetti?.SetActive(true);
        foreach (var tween in tweens)
        {
            tween.SceneObject.SetActive(true);
            tween.PlayForward();
        }
    }
}
