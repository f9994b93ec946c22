/*
 * Walks through pages with _index as its only state. OnCreate hides everything and calls Next,
 * which hides the current page, moves on and plays the tween groups of the new one. Reset goes
 * back to before the first page, rewinds the groups and enters through Next again, while Replay
 * restarts the current page in place.
 */
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Steps through pages of objects; each page plays its tween groups as it appears.</summary>
public sealed class TweenGroupGroupPlayback : Component
{
    /// <summary>
    /// -1 stands before the first page: Shown is then empty, so the first Next hides nothing and
    /// lands on page 0.
    /// </summary>
    private int _index = -1;

    public required TweenGroupGroup[] groups { get; init; }

    private IEnumerable<SceneObject> Shown => groups.ElementAtOrDefault(_index)?.gameObjects ?? [];

    private IEnumerable<SceneObject> Everything => groups.SelectMany(page => page.gameObjects);

    public void Next()
    {
        Shown.TrySetActive(false);
        if (_index < groups.Length - 1)
        {
            _index++;
            Shown.TrySetActive(true);
            // The page must be activated first, because this search skips inactive objects.
            GroupsOf(Shown, includeInactive: false).ForEach(group => group.PlayForward());
        }
    }

    public void Reset()
    {
        _index = -1;
        Everything.TrySetActive(false);
        // The search includes inactive objects because all pages have just been hidden.
        GroupsOf(Everything, includeInactive: true).ForEach(group => group.ResetToBeginning());
        Next();
    }

    public void Replay()
    {
        foreach (var group in GroupsOf(Shown, includeInactive: false))
        {
            group.ResetToBeginning();
            group.PlayForward();
        }
    }

    protected override void OnCreate()
    {
        Everything.TrySetActive(false);
        Next();
    }

    private static List<TweenGroup> GroupsOf(IEnumerable<SceneObject> objects, bool includeInactive) =>
        [.. objects.SelectMany(item => item.GetComponentsInChildren<TweenGroup>(includeInactive))];
}

/// <summary>The objects of one page.</summary>
public sealed record TweenGroupGroup(params SceneObject[] gameObjects);
