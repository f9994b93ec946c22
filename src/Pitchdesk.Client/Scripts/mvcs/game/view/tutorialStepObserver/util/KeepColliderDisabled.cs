/*
 * Forces one list of hit areas off and another on in each late update, which overrules a screen
 * that switches them in between. Whoever adds the component fills the lists.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver.util;

/// <summary>Holds colliders off, and others on, against screens that switch them back during a step.</summary>
public sealed class KeepColliderDisabled : Component
{
    public List<HitArea> disabledColliders { get; } = [];

    public List<HitArea> enabledColliders { get; } = [];

    /// <summary>Gives the held colliders back when the component goes.</summary>
    public bool enableOnDestroy { get; set; }

    protected override void OnLateUpdate()
    {
        try
        {
            disabledColliders.ForEach(collider => GameObjectUtil.EnableCollider(collider, false));
            // Comes after the disabling, so a hit area in both lists ends up on.
            enabledColliders.ForEach(collider => GameObjectUtil.EnableCollider(collider, true));
        }
        catch (Exception exception)
        {
            Log.Exception(exception, nameof(KeepColliderDisabled));
            // One failure ends the hold, rather than logging the exception again frame after
            // frame.
            Destroy();
        }
    }

    protected override void OnDestroy()
    {
        if (!enableOnDestroy)
        {
            return;
        }

        try
        {
            // Only the disabled list is given back; hit areas that were forced on stay as they
            // are.
            disabledColliders.ForEach(collider => GameObjectUtil.EnableCollider(collider, true));
        }
        catch (Exception exception)
        {
            Log.Exception(exception, nameof(KeepColliderDisabled));
        }
    }
}
