/*
 * Stacks its object's children downwards at a fixed pitch, in child order, leaving room above and
 * below for rows that do not exist. UIList sets the two spacings from its window and calls
 * Reposition; setting repositionNow leaves that to the next update. Reposition collects the
 * children, and ResetPosition places them and then the spacers. AddChild and RemoveChild go
 * straight to ResetPosition, so they neither constrain the panel nor invoke onReposition.
 */
using System.Numerics;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>
/// One column of equal rows, downwards from its object's origin. Two spacers stand in for the rows that a recycling
/// list does not have, so that the scroll view sees the full height.
/// </summary>
public class UIListGrid : Component
{
    private const int SpacerWidth = 100;

    private Widget? _preSpacingContainer;
    private Widget? _postSpacingContainer;
    private bool _isRepositionDue;

    public delegate void OnReposition();

    public float preSpacing { get; set; }

    public float postSpacing { get; set; }

    /// <summary>
    /// Plays no part in placing rows; UIListElement reads it for a row that stretches in height
    /// only.
    /// </summary>
    public float cellWidth { get; set; } = 200;

    public float cellHeight { get; set; } = 200;

    public bool hideInactive { get; set; }

    public bool keepWithinPanel { get; set; }

    public OnReposition? onReposition { get; set; }

    /// <summary>True asks for one layout in the next update.</summary>
    public bool repositionNow
    {
        // Setting false does not cancel an earlier request; ResetPosition clears it.
        set => _isRepositionDue |= value;
    }

    public List<SceneObject> GetChildList()
    {
        List<SceneObject> children = [];
        CollectChildren(children);
        return children;
    }

    /// <summary>
    /// Counts the collected rows, not the list's items: with three items scrolled off above, index
    /// 0 is the fourth item. Null when out of range.
    /// </summary>
    public SceneObject? GetChild(int index) => GetChildList().ElementAtOrDefault(index);

    public int GetIndex(SceneObject child) => GetChildList().IndexOf(child);

    public void AddChild(SceneObject child)
    {
        child.SetParent(SceneObject);
        ResetPosition(GetChildList());
    }

    /// <summary>Closes the child's gap; the child itself stays where it is.</summary>
    public bool RemoveChild(SceneObject child)
    {
        // The child keeps its parent, so a later Reposition gives it a place again unless it has
        // been moved away or is skipped as inactive.
        var children = GetChildList();
        var wasListed = children.Remove(child);
        if (wasListed)
        {
            ResetPosition(children);
        }

        return wasListed;
    }

    public virtual void Reposition()
    {
        // A recycling list places its rows whenever one comes or goes as it scrolls.
        var children = ScratchList<SceneObject>.Take();
        CollectChildren(children);
        ResetPosition(children);
        // The list is handed back here, so an override of ResetPosition must not hold on to it.
        ScratchList<SceneObject>.Return(children);
        if (keepWithinPanel)
        {
            ConstrainWithinPanel();
        }

        onReposition?.Invoke();
    }

    public void ConstrainWithinPanel() =>
        GetComponentInParent<Panel>()?.GetComponent<ScrollView>()?.RestrictWithinBounds(instant: true);

    protected virtual void ResetPosition(List<SceneObject> children)
    {
        _isRepositionDue = false;
        for (var i = 0; i < children.Count; i++)
        {
            // With preSpacing 400 and cellHeight 200, the second row lands at -600. Depth is kept.
            children[i].LocalPosition = new Vector3(0, -preSpacing - (i * cellHeight), children[i].LocalPosition.Z);
        }

        PlaceSpacer(ref _preSpacingContainer, "SpacingTop", 0, preSpacing);
        PlaceSpacer(ref _postSpacingContainer, "SpacingBottom", preSpacing + (children.Count * cellHeight), postSpacing);
    }

    protected override void OnStart() => Reposition();

    protected override void OnUpdate()
    {
        if (_isRepositionDue)
        {
            Reposition();
        }
    }

    private void CollectChildren(List<SceneObject> children)
    {
        var all = SceneObject.Children;
        for (var i = 0; i < all.Count; i++)
        {
            var child = all[i];
            // The spacers are children of the same object; counted as rows, they would push the
            // real ones down.
            if ((child.ActiveSelf || !hideInactive) && child != _preSpacingContainer?.SceneObject && child != _postSpacingContainer?.SceneObject)
            {
                children.Add(child);
            }
        }
    }

    private void PlaceSpacer(ref Widget? spacer, string name, float start, float height)
    {
        if (height > 0)
        {
            // Made only once there is a gap to fill, then reused. The rectangle is given by its
            // lower edge: start 600 and height 400 give -1000.
            spacer ??= SceneObject.Create(name, SceneObject).AddComponent<Widget>();
            spacer.SetRect(0, -start - height, SpacerWidth, (int)height);
        }

        spacer?.SceneObject.SetActive(height > 0);
    }
}
