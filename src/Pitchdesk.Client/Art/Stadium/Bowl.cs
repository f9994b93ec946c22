using System.Numerics;

namespace Pitchdesk.Client.Art;

/// <summary>The ground plan of the stands: a rounded rectangle round the pitch, divided into blocks of seats.</summary>
internal static class Bowl
{
    public const int Blocks = 4 * (EndBlocks + CornerBlocks + SideBlocks);

    // Of one quarter, from behind the far goal to the halfway line.
    private const int EndBlocks = 2, CornerBlocks = 3, SideBlocks = 4;
    private const float HalfWidth = 41, HalfLength = 60, CornerRadius = 15;

    /// <summary>A point by its block (0 is behind the far goal), its distance behind the front row and its height.</summary>
    public static Vector3 At(float block, float setback, float height)
    {
        const float Quarter = Blocks / 4f;
        block = MathF.IEEERemainder(block, Blocks);
        var along = Quarter - MathF.Abs(Quarter - MathF.Abs(block));
        var (sin, cos) = MathF.SinCos(Math.Clamp((along - EndBlocks) / CornerBlocks, 0, 1) * MathF.PI / 2);
        var x = (HalfWidth - CornerRadius) * MathF.Min(along / EndBlocks, 1) + (CornerRadius + setback) * sin;
        var z = (HalfLength - CornerRadius) * MathF.Min((Quarter - along) / SideBlocks, 1) + (CornerRadius + setback) * cos;
        return new Vector3(MathF.CopySign(x, block), height, MathF.Abs(block) > Quarter ? -z : z);
    }

    /// <summary>The direction along the rows at a block.</summary>
    public static Vector3 Along(float block) => Vector3.Normalize(At(block + 0.05f, 0, 0) - At(block - 0.05f, 0, 0));
}
