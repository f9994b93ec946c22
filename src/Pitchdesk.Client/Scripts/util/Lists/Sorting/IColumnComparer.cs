namespace com.brambleworks.pitchdesk.util;

/// <summary>A comparer whose direction, 1 or -1, can be changed.</summary>
public interface IColumnComparer<T> : IComparer<T>
{
    int Direction { get; }

    void SetDirection(int direction);

    void SwapDirection();

    void ResetDirection();
}
