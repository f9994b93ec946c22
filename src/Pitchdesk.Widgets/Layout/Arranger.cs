using System.Numerics;
using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>Base of grids and tables: places the children at the start and whenever it is asked to, never by itself.</summary>
public abstract class Arranger : Component
{
    private bool _requested;

    public event Action? Repositioned;

    public bool HideInactive { get; set; } = true;

    /// <summary>The point of the whole arrangement that lies at the object's origin.</summary>
    public Pivot Pivot { get; set; } = Pivot.TopLeft;

    /// <summary>Orders the children; without it they go in sibling order.</summary>
    public Comparison<SceneObject>? Order { get; set; }

    public List<SceneObject> GetChildList()
    {
        var children = SceneObject.Children.Where(child => child.ActiveSelf || !HideInactive);
        return [.. Order is null ? children : children.Order(Comparer<SceneObject>.Create(Order))];
    }

    /// <summary>Asks for one <see cref="Reposition"/> in the next update.</summary>
    public void RequestReposition() => _requested = true;

    public virtual void Reposition()
    {
        _requested = false;
        Arrange(GetChildList());
        Repositioned?.Invoke();
    }

    protected abstract void Arrange(List<SceneObject> children);

    protected override void OnStart() => Reposition();

    protected override void OnUpdate()
    {
        if (_requested)
        {
            Reposition();
        }
    }

    /// <summary>Puts a child at a point measured from the top left of an arrangement of the given size.</summary>
    protected void Put(SceneObject child, Vector2 point, Vector2 size)
    {
        var shift = new Vector2(-Pivot.Fraction().X, 1 - Pivot.Fraction().Y) * size;
        child.LocalPosition = new Vector3(point + shift, child.LocalPosition.Z);
    }
}
