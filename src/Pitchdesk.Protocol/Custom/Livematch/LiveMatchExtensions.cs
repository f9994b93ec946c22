namespace Generated.Tallis.Modules.Livematch;

/// <summary>Counts the substitutions in a lineup change.</summary>
public static class LiveMatchExtensions
{
    /// <summary>The players brought in from outside the lineup. Moving between two slots is no substitution.</summary>
    public static int GetSubstitutionCount(this LineupChanges? changes)
    {
        if (changes is null)
        {
            return 0;
        }

        var pairs = Math.Min(changes.Added.Count, changes.Removed.Count);
        return changes.Added.Take(pairs).Count(added => changes.Removed.Take(pairs).All(left => left.FpId != added.FpId));
    }
}
