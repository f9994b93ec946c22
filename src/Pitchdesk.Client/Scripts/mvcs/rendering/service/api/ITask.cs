using System.Collections;

namespace com.brambleworks.pitchdesk.mvcs.rendering.service.api;

/// <summary>
/// Work that runs across frames. A routine yields the task returned by <see cref="Execute"/> to wait for it, then reads
/// the outcome. Advancing the task answers whether it is still running; its current item is the work itself.
/// </summary>
public interface ITask : IEnumerator
{
    bool HasError { get; }

    string? Error { get; }

    bool IsDone { get; }

    /// <summary>From 0 to 1.</summary>
    float Progress { get; }

    ITask Execute();
}

/// <inheritdoc cref="ITask"/>
public interface ITask<out TData> : ITask
{
    TData? Data { get; }
}
