/*
 * Covers a value with a blocker object and removes the cover at once or after a fade. The last
 * state asked for is kept and applied again in OnCreate, and without one the blocker stays as it
 * was set up.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>A cover over a value that the player may not see yet.</summary>
public sealed class HideValueRenderer : Component
{
    private bool? _isActive;

    public SceneObject blockerObject { get => field ?? SceneObject; init; }

    public void SetBlockerSpriteActive(bool active)
    {
        _isActive = active;
        blockerObject.SetActive(active);
    }

    public void FadeOutBlockerSprite()
    {
        // A blocker that is hidden or has no TweenAlpha is left unchanged.
        if (blockerObject.ActiveInHierarchy && blockerObject.GetComponent<TweenAlpha>() is { } fade)
        {
            fade.OnFinished.AddOnce(OnBlockerSpriteTweenedOut);
            fade.Enabled = true;
        }
    }

    public void OnBlockerSpriteTweenedOut() => blockerObject.SetActive(false);

    protected override void OnCreate() => blockerObject.SetActive(_isActive ?? blockerObject.ActiveSelf);
}
