/*
 * Ties a copy to the pool given to Initialize; before that, Despawn does nothing and destruction
 * is not reported.
 */
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Lets a pooled copy give itself back.</summary>
public class PooledObject : Component
{
    public Pool? pool { get; private set; }

    public void Initialize(Pool pool) => this.pool = pool;

    public void Despawn() => pool?.Despawn(SceneObject);

    protected override void OnDestroy() => pool?.OnCopyDestroyed(SceneObject);
}
