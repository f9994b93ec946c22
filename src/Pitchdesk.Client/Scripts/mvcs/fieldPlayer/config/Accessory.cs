using Generated.Tallis.Types;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;

/// <summary>Who wears an accessory, and where on the body.</summary>
public sealed record Accessory(string id, BodyPositions occupiedBodyPosition)
{
    public IReadOnlyList<FieldPosition> requiredByPositions { get; init; } = [];

    /// <summary>Empty when every position may wear it.</summary>
    public IReadOnlyList<FieldPosition> limitedToPositions { get; init; } = [];

    public int minStarsRequired { get; init; }
}

[Flags]
public enum BodyPositions
{
    None = 0,
    LowerLeftArm = 1,
    LowerRightArm = 2,
    UpperLeftArm = 4,
    UpperRightArm = 8,
}

/// <summary>The sockets of a figure that take accessories.</summary>
[Flags]
public enum AccessoryTypes
{
    None = 0,
    Gloves = 1,
    WristbandLeft = 2,
    WristbandRight = 4,
    Undershirt = 8,
}
