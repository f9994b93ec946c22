/*
 * Orders row objects by calling CompareTo on the T found in each and multiplying the result by the
 * current direction. A change of direction affects the next comparison and does not sort anything
 * by itself.
 */
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Compares two row objects by a comparable component that each holds.</summary>
public class ColumnComparer<T> : IColumnComparer<SceneObject> where T : class, IComparable<T>
{
    public const int SORT_ASC = 1;
    public const int SORT_DESC = -1;

    private readonly int _initialDirection;

    public ColumnComparer(int direction = SORT_ASC)
    {
        // Validates before the initial direction is stored, so a reset can only return to 1 or -1.
        SetDirection(direction);
        _initialDirection = direction;
    }

    public int Direction { get; private set; }

    public void SetDirection(int direction) =>
        Direction = direction is SORT_ASC or SORT_DESC
            ? direction
            : throw new ArgumentOutOfRangeException(nameof(direction), $"Invalid direction: {direction}");

    public void SwapDirection() => Direction = -Direction;

    public void ResetDirection() => Direction = _initialDirection;

    /// <summary>
    /// When descending, a CompareTo result of 1 becomes -1. If either row is null or holds no T,
    /// the result is 0.
    /// </summary>
    public int Compare(SceneObject? x, SceneObject? y) =>
        x?.GetComponentInChildren<T>(includeInactive: true) is { } left
        && y?.GetComponentInChildren<T>(includeInactive: true) is { } right
            ? left.CompareTo(right) * Direction
            : 0;
}
