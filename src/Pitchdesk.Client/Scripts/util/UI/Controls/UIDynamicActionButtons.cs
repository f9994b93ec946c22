using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>
/// A row of buttons whose labels and actions are handed over at run time, spread evenly over the row.
/// Buttons are known by their position as well as by their label, since two may read the same.
/// </summary>
public sealed class UIDynamicActionButtons : Component
{
    private readonly List<Button> _bound = [];
    private Dictionary<string, Button>? _buttonsByName;

    /// <summary>The slots in order; each holds a button and a label, and may hold a price display.</summary>
    public required IReadOnlyList<Widget> buttons { get; init; }

    /// <summary>The room between two buttons, so that each reads as a button of its own.</summary>
    public int spacing { get; init; } = 4;

    /// <summary>Shown instead of the buttons when there is nothing to do.</summary>
    public SceneObject? defaultContent { get; init; }

    public void SetActions(IReadOnlyDictionary<string, Action?> actions) => SetActions([.. actions]);

    public void SetActions(IReadOnlyList<KeyValuePair<string, Action?>> actions)
    {
        if (actions.Count > buttons.Count)
        {
            throw new ArgumentException($"{actions.Count} actions for {buttons.Count} buttons", nameof(actions));
        }

        _buttonsByName = [];
        _bound.Clear();
        foreach (var (i, (key, action)) in actions.Index())
        {
            var slot = buttons[i].SceneObject;
            slot.SetActive(true);
            WidgetUtils.LocalizeLabel(slot.GetComponentInChildren<Label>(includeInactive: true), key);
            var button = slot.GetComponentInChildren<Button>(includeInactive: true)!;
            button.Interactable = true;
            button.OnClick.Clear();
            if (action is not null)
            {
                button.OnClick.Add(action);
                slot.GetComponentInChildren<UIActionButtonPriceRenderer>(includeInactive: true)?.SetPrice(0, 0);
            }

            _buttonsByName.TryAdd(key, button);
            _bound.Add(button);
        }

        defaultContent?.SetActive(actions.Count == 0);
        foreach (var slot in buttons.Skip(actions.Count))
        {
            slot.SceneObject.SetActive(false);
        }

        DynamicButtonLayout.SpreadOut(buttons, spacing, SceneObject.GetComponent<Widget>());
    }

    public void SetActionEnabled(string key, bool enabled)
    {
        if (_buttonsByName?.GetValueOrDefault(key) is not { } button)
        {
            throw new KeyNotFoundException($"no button is bound under {key}");
        }

        button.Interactable = enabled;
    }

    public bool TrySetActionEnabled(string key, bool enabled)
    {
        if (_buttonsByName?.GetValueOrDefault(key) is not { } button || button.IsDestroyed)
        {
            return false;
        }

        button.Interactable = enabled;
        return true;
    }

    /// <summary>Enables or disables the button bound from the action at this position.</summary>
    public void SetActionEnabled(int index, bool enabled) => _bound[index].Interactable = enabled;

    public int GetNumActions() => buttons.Count(slot => slot.SceneObject.ActiveInHierarchy);

    public void EnabledAll() => SetAllEnabled(true);

    public void DisableAll() => SetAllEnabled(false);

    public void SetAllEnabled(bool enabled)
    {
        foreach (var button in _bound)
        {
            if (button.IsDestroyed)
            {
                Log.Warning("a bound action button no longer exists");
                continue;
            }

            button.Interactable = enabled;
        }
    }
}
