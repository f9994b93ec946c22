/*
 * Takes items out of a weighted draw by giving their positions a weight of 0, so the list keeps
 * its length and indexes, and the base class rebuilds its tables at the next draw.
 */
namespace com.brambleworks.pitchdesk.util;

/// <summary>A weighted distributor from which items can be taken out of later draws.</summary>
public class NonUniformReservoirDistributor<T> : NonUniformDistributor<T> where T : IProbabilityProvider
{
    private readonly HashSet<int> _excludedIndexes = [];

    public NonUniformReservoirDistributor(IEnumerable<T> items, RandomMode randomMode = RandomMode.System)
        : base(items, randomMode)
    {
    }

    public NonUniformReservoirDistributor(IEnumerable<T> items, Random random) : base(items, random)
    {
    }

    public delegate bool Filter(T item);

    public void Exclude(T item) => Exclude(candidate => EqualityComparer<T>.Default.Equals(candidate, item));

    public void Exclude(Filter filter)
    {
        for (var i = 0; i < Count; i++)
        {
            // Add returns false for a position already excluded, so repeating an exclusion does
            // not force a rebuild.
            if (filter(distribution[i]) && _excludedIndexes.Add(i))
            {
                initialized = false;
            }
        }
    }

    /// <summary>
    /// Runs only while the tables are built, so a change to the exclusions has no effect until
    /// initialized is cleared.
    /// </summary>
    protected override int GetProbabilityByIdx(int i) => _excludedIndexes.Contains(i) ? 0 : base.GetProbabilityByIdx(i);
}
