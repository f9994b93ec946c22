using com.brambleworks.pitchdesk.mvcs.overlay.model.vo;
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

    public void OnConfirm()
    {
        var (first, last) = (firstName.Value.Trim(), lastName.Value.Trim());
        if (first.Length > 0 && last.Length > 0 && Parameter?.OverlayDataVO is { } data
            && (first, last) != (data.fieldPlayer.firstName, data.fieldPlayer.lastName))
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
            input.Filter = letter => char.IsLetter(letter) || letter is ' ' or '-' or '\'' or '.';
            input.OnSubmit.Add(OnConfirm);
        }
    }

    protected override void Render(ConsumeItemVO data) =>
        (firstName.Value, lastName.Value) = (data.fieldPlayer.firstName, data.fieldPlayer.lastName);
}
