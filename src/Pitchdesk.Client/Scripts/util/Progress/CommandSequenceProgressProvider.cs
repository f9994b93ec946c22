using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Measures a command sequence by the weight of the commands before the furthest finished one.</summary>
public class CommandSequenceProgressProvider : ICommandSequenceProgressProvider
{
    private readonly Dictionary<Type, int> _commandWeights = [];
    private List<Type> _commands = [];
    private int _currentIndex;

    public IProgressProvider? NestedProgress { get; set; }

    /// <summary>Takes the command classes among the items, in order.</summary>
    public void SetCommandSequence(IEnumerable<object?> sequence) => _commands = [.. sequence.OfType<Type>()];

    /// <summary>A command weighs 1 unless it is given a weight.</summary>
    public void SetCommandWeight<T>(int weight) => _commandWeights[typeof(T)] = weight;

    public void Finish(Command command) => _currentIndex = Math.Max(_currentIndex, _commands.IndexOf(command.GetType()));

    public void GetProgress(out float total, out float current)
    {
        total = _commands.Sum(WeightOf);
        current = _commands.Take(_currentIndex).Sum(WeightOf);
        if (NestedProgress is not null && _currentIndex < _commands.Count)
        {
            current += WeightOf(_commands[_currentIndex]) * NestedProgress.GetProgress();
        }
    }

    public float GetProgress()
    {
        GetProgress(out var total, out var current);
        return total == 0 ? 0 : current / total;
    }

    private int WeightOf(Type command) => _commandWeights.GetValueOrDefault(command, 1);
}
