namespace Pitchdesk.Engine;

/// <summary>What a command list draws into or reads from: the camera's colour or depth, or a temporary of its own.</summary>
public readonly record struct CommandTarget
{
    private CommandTarget(CommandTargetKind kind, string? name) => (Kind, Name) = (kind, name);

    /// <summary>Nothing: as a depth, a target without one.</summary>
    public static CommandTarget None => default;

    /// <summary>
    /// The colour that the camera's scene was drawn into, before it is resolved into the picture. Read, it is the scene
    /// as drawn, one sample a pixel, taken when the list first reads the camera's colour or depth.
    /// </summary>
    public static CommandTarget CameraColor => new(CommandTargetKind.CameraColor, null);

    /// <summary>
    /// The camera's depth, resolved to one sample a pixel, as the colour is. It carries which pixels are skin, so that a
    /// draw limited to skin into a temporary of the camera's size finds them.
    /// </summary>
    public static CommandTarget CameraDepth => new(CommandTargetKind.CameraDepth, null);

    public CommandTargetKind Kind { get; }

    /// <summary>The name of a temporary.</summary>
    public string? Name { get; }

    public static CommandTarget Temporary(string name) => new(CommandTargetKind.Temporary, name);

    public static implicit operator CommandTarget(string name) => Temporary(name);
}

public enum CommandTargetKind
{
    None,
    CameraColor,
    CameraDepth,
    Temporary,
}
