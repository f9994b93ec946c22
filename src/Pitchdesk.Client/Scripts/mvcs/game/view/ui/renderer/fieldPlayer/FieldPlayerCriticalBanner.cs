/*
 * Shows a message with an optional button and reports clicks on it through an event. Show stores
 * the items, and the click handler added in OnStart reads them back.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;

/// <summary>Says what is wrong with a player, with a button to the items that would help.</summary>
public class FieldPlayerCriticalBanner : Component
{
    private List<ItemType>? _buttonItems;

    public event Action<List<ItemType>>? OnButtonClicked;

    public required Label label { get; init; }

    public required Button openInventoryButton { get; init; }

    public void Show(string message, List<ItemType>? buttonItems)
    {
        (label.Text, _buttonItems) = (message, buttonItems);
        // A null or empty list hides the button, leaving only the message.
        openInventoryButton.TrySetActive(buttonItems is { Count: > 0 });
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>
    /// The items are read at the click, so the latest call of Show decides what is passed on.
    /// </summary>
    protected override void OnStart() => openInventoryButton.OnClick.Add(() => OnButtonClicked?.Invoke(_buttonItems ?? []));
}
