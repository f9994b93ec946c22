using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A question with two answers, of which only the first one given counts.</summary>
public abstract class AbstractUIDecision : Component
{
    private readonly DialogAnswer _answer = new();

    public SceneObject? cover { get; init; }

    /// <summary>Shown only on decisions that grant a reward.</summary>
    public Sprite? rewardSprite { get; init; }

    public Action? confirmCallback { get; set; }

    public Action? cancelCallback { get; set; }

    public abstract AbstractUIDecision ShowNotification(
        string message, string? headline, string? customOkKey = null, string? customAbortKey = null, bool isRewardAction = false);

    public virtual void OnConfirm() => _answer.Give(confirmCallback, ShutDown);

    public virtual void OnCancel() => _answer.Give(cancelCallback, ShutDown);

    public virtual void ShutDown() => DialogParts.Close(this, cover, Despawn);

    public virtual void Despawn() => SceneObject.Destroy();
}
