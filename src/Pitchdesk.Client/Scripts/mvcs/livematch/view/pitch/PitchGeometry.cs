using System.Numerics;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;

/// <summary>Places things on the live pitch, in units from its centre. The own team always attacks to the right.</summary>
public static class PitchGeometry
{
    public const int Width = 2760;
    public const int Height = 1180;
    public const int Margin = 36;

    /// <summary>The distance of the outer lanes' middle from the centre.</summary>
    public const int LaneOffset = 390;

    private const int PlayingLength = 2520;
    private const int HalfPlayingWidth = 490;

    /// <param name="matchPosition">Across the pitch from -1 (left) to 1, and along it from 0 (own goal) to 1.</param>
    public static Vector3 ToLocal(Vector2 matchPosition, bool isMine) =>
        new Vector3((matchPosition.Y - 0.5f) * PlayingLength, -matchPosition.X * HalfPlayingWidth, 0) * (isMine ? 1 : -1);

    public static float AngleOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
}
