using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Draws items in proportion to their weights, in constant time: Vose's alias method in whole numbers.</summary>
public class NonUniformDistributor<T> where T : IProbabilityProvider
{
    /// <summary>None in <see cref="RandomMode.Engine"/>, whose generator may be replaced between draws.</summary>
    private readonly Random? _random;

    private long[] _probabilities = [];
    private int[] _aliases = [];
    private bool _even;

    public NonUniformDistributor(IEnumerable<T> items, RandomMode randomMode = RandomMode.System)
    {
        distribution = [.. items];
        if (distribution.Count == 0)
        {
            throw new ArgumentException("Probability vector must be nonempty.");
        }

        _random = randomMode switch
        {
            RandomMode.System => new Random(),
            RandomMode.Engine => null,
            _ => throw new ArgumentOutOfRangeException(nameof(randomMode), randomMode, null),
        };
    }

    public NonUniformDistributor(IEnumerable<T> items, Random random) : this(items) =>
        _random = random ?? throw new ArgumentNullException(nameof(random));

    public int Count => distribution.Count;

    /// <summary>The sum of the weights when the tables were last built; 0 before the first draw.</summary>
    public long ProbabilitySum { get; private set; }

    protected IReadOnlyList<T> distribution { get; }

    /// <summary>Whether the tables match the current weights.</summary>
    protected bool initialized { get; set; }

    public T Next()
    {
        if (!initialized)
        {
            Initialize();
        }

        var random = _random ?? SharedRandom.Generator;
        var column = random.Next(Count);
        var keepsColumn = _even || random.Next((int)ProbabilitySum) < _probabilities[column];
        return distribution[keepsColumn ? column : _aliases[column]];
    }

    protected virtual int GetProbabilityByIdx(int i) => distribution[i].Probability;

    private void Initialize()
    {
        var weights = Enumerable.Range(0, Count).Select(i => (long)GetProbabilityByIdx(i)).ToArray();
        if (weights.Min() < 0)
        {
            throw new ArgumentException("probability distribution contains a negative probability.");
        }

        ProbabilitySum = weights.Sum();
        _even = weights.Min() == weights.Max();
        BuildTables([.. weights.Select(weight => weight * Count)]);
        initialized = true;
    }

    /// <summary>Tops every column below the average up from one above it, which becomes its alias.</summary>
    private void BuildTables(long[] heights)
    {
        _probabilities = [.. Enumerable.Repeat(ProbabilitySum, Count)];
        _aliases = new int[Count];
        Stack<int> small = [];
        Stack<int> large = [];
        for (var i = 0; i < Count; i++)
        {
            Sort(i);
        }

        while (small.Count > 0 && large.Count > 0)
        {
            var (low, high) = (small.Pop(), large.Pop());
            _probabilities[low] = heights[low];
            _aliases[low] = high;
            heights[high] += heights[low] - ProbabilitySum;
            Sort(high);
        }

        void Sort(int column) => (heights[column] < ProbabilitySum ? small : large).Push(column);
    }
}
