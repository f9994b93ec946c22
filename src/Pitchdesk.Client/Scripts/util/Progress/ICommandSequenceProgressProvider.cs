using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.util;

/// <summary>The progress of a known sequence of commands, to which each command reports when it has finished.</summary>
public interface ICommandSequenceProgressProvider : IProgressProvider
{
    /// <summary>The progress inside the current command, if anything measures it.</summary>
    IProgressProvider? NestedProgress { get; set; }

    void SetCommandSequence(IEnumerable<object?> sequence);

    void Finish(Command command);
}
