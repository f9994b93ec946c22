namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.changers;

/// <summary>When a <see cref="JerseyResolver"/> lets go of its kit bundles.</summary>
public enum JerseyResolverUnloadPolicy
{
    /// <summary>The older ones whenever a new one arrives, and all when it is destroyed.</summary>
    Auto,
    OnDestroy,
    OnDisable,
    Manual,
}
