using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.inbox.view.filter;

/// <summary>On a tab of the inbox: which letters it shows.</summary>
public abstract class AbstractInboxFilter : Component
{
    public abstract List<LetterVO> Filter(List<LetterVO> inbox);
}

/// <summary>Keeps the letters of some categories, or all but them, whatever the case of the category's name.</summary>
public sealed class DefaultInboxFilter : AbstractInboxFilter
{
    public bool include { get; init; }

    public IReadOnlyList<string> letterTypes { get; init; } = [];

    public override List<LetterVO> Filter(List<LetterVO> inbox) => [.. inbox.Where(letter => letterTypes.Contains(letter.category, StringComparer.OrdinalIgnoreCase) == include)];
}

/// <summary>Keeps what no other tab shows.</summary>
public sealed class AllOthersInboxFilter : AbstractInboxFilter
{
    public override List<LetterVO> Filter(List<LetterVO>? inbox)
    {
        if (inbox is null)
        {
            return [];
        }

        var taken = new HashSet<LetterVO>(ReferenceEqualityComparer.Instance);
        foreach (var other in Scenes.FindComponents<AbstractInboxFilter>().Where(filter => filter.GetType() != GetType()))
        {
            try
            {
                taken.UnionWith(other.Filter(inbox));
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }

        return [.. inbox.Where(letter => !taken.Contains(letter))];
    }
}
