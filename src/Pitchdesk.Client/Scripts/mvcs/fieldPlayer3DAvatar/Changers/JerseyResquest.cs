using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.changers;

/// <summary>A kit's textures on their way. It ends with both of them, or with an error.</summary>
public sealed class JerseyResquest
{
    public string? error { get; set; }

    public Texture? shirt { get; set; }

    public Texture? shorts { get; set; }

    public bool keepWaiting => error is null && (shirt is null || shorts is null);
}
