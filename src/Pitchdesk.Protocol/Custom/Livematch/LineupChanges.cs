/*
 * A swap is not empty, even if both counts are equal.
 */
namespace Generated.Tallis.Modules.Livematch;

public partial class LineupChanges
{
    public bool IsEmpty() => Added.Count == 0 && Removed.Count == 0;
}
