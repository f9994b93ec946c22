/*
 * Render fills both inputs with the player's current names, and each change of an input recomputes
 * IsValid to switch the confirm button. OnConfirm tidies the names and dispatches them with the
 * item data; spending the item and closing are left to whoever listens to confirmNameChangeSignal.
 */
using com.brambleworks.pitchdesk.mvcs.overlay.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Inventory;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.playerName;

/// <summary>Asks for a player's new first and last name.</summary>
public sealed class FieldPlayerChangeNameOverlayView : OverlayView<ConsumeItemVO>
{
    public required TextInput firstName { get; init; }
    public required TextInput lastName { get; init; }
    public required Button confirmButton { get; init; }
    public Signal<ConsumeItemVO, Dictionary<string, ItemParameter>> confirmNameChangeSignal { get; } = new();

    // Both names are needed, and at least one of them new.
    private bool IsValid => Parameter?.OverlayDataVO is { } data
        && NameRules.Tidy(firstName.Value) is var first && !NameRules.IsBlank(first)
        && NameRules.Tidy(lastName.Value) is var last && !NameRules.IsBlank(last)
        && (first, last) != (data.fieldPlayer.firstName, data.fieldPlayer.lastName);

    /// <summary>
    /// Also runs on submit from either input, which does not go through the button, so validity is
    /// checked again here.
    /// </summary>
    public void OnConfirm()
    {
        var (first, last) = (NameRules.Tidy(firstName.Value), NameRules.Tidy(lastName.Value));
        if (IsValid && Parameter?.OverlayDataVO is { } data)
        {
            confirmNameChangeSignal.Dispatch(
                data, new() { ["firstName"] = ItemParameter.String(first), ["lastName"] = ItemParameter.String(last) });
        }
    }

    public override void OnClose() => OnCloseButtonClickedSignal.Dispatch();

    protected override void OnCreate()
    {
        base.OnCreate();
        confirmButton.OnClick.Add(OnConfirm);
        foreach (var input in (TextInput[])[firstName, lastName])
        {
            // Filters what is entered, while IsValid judges the whole names.
            input.Filter = NameRules.IsAllowed;
            input.OnSubmit.Add(OnConfirm);
            input.OnChange.Add(OnChange);
        }
    }

    protected override void Render(ConsumeItemVO data)
    {
        (firstName.Value, lastName.Value) = (data.fieldPlayer.firstName, data.fieldPlayer.lastName);
        // Gives the button its first state from the names just filled in.
        OnChange();
    }

    /// <summary>
    /// For a player named A B, entering A C enables the button, while A B or an empty last name
    /// disables it.
    /// </summary>
    private void OnChange() => confirmButton.Interactable = IsValid;
}
