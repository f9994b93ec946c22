using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>
/// On or off. Of the exclusive toggles in one <see cref="ToggleGroup"/>, or else under one parent, one at most is on.
/// </summary>
public class Toggle : Control, IClickHandler
{
    private bool _value;

    public HandlerList OnChange { get; } = new();

    public bool IsExclusive { get; set; }

    /// <summary>Whether a click may switch an exclusive toggle off, leaving none on.</summary>
    public bool AllowsNone { get; set; }

    /// <summary>Runs the handlers once at the start, for listeners that show the state.</summary>
    public bool NotifiesOnStart { get; set; }

    public bool Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    private SceneObject? Scope => GetComponentInParent<ToggleGroup>(includeInactive: true)?.SceneObject ?? SceneObject.Parent;

    public void Set(bool value, bool notify)
    {
        if (value == _value)
        {
            return;
        }

        _value = value;
        if (value && IsExclusive && IsAttached && Scope is { } scope)
        {
            foreach (var other in scope.GetComponentsInChildren<Toggle>(includeInactive: true))
            {
                if (other != this && other.IsExclusive && other.Scope == scope)
                {
                    other.Set(false, notify);
                }
            }
        }

        if (notify)
        {
            OnChange.Invoke();
        }
    }

    void IClickHandler.OnClick()
    {
        if (IsUsable && (!Value || !IsExclusive || AllowsNone))
        {
            Value = !Value;
        }
    }

    protected override void OnStart()
    {
        if (NotifiesOnStart)
        {
            OnChange.Invoke();
        }
    }
}
