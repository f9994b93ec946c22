/*
 * Wires the buttons once in OnCreate to handlers that are looked up at the click, so the mediator
 * can assign or replace them later without new wiring. UpdateData enables extending and releasing
 * by whether there is Data. The two sell setters share one pair of buttons, of which
 * ShowSellButton shows exactly one, so the setter assigned last decides.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>The buttons under one of the manager's own players. The mediator says what they do.</summary>
public sealed class UIMyFieldPlayerActionButtons : Cell<FieldPlayerVO>
{
    private Action<FieldPlayerVO>? _onSell;
    private Action<FieldPlayerVO>? _onBlockedSell;

    public required Button extendContractDurationButton { get; init; }
    public required Button releaseFieldPlayerButton { get; init; }
    public required Button sellButton { get; init; }
    public required Button blockedSellButton { get; init; }
    public Action<FieldPlayerVO?>? OnExtendContractDuration
    {
        get;
        set
        {
            // Any assignment, null included, enables the button; the next UpdateData decides again
            // by Data.
            field = value;
            extendContractDurationButton.Interactable = true;
        }
    }

    public Action<FieldPlayerVO>? OnReleaseFieldPlayer { get; set; }

    public Action<FieldPlayerVO>? OnSellFieldPlayer
    {
        set => ShowSellButton((_onSell = value) is not null);
    }

    public Action<FieldPlayerVO>? OnBlockedSellFieldPlayer
    {
        // The test is the reverse of the one for selling: a handler here hides the sell button,
        // and null brings it back.
        set => ShowSellButton((_onBlockedSell = value) is null);
    }

    public void SetContractDurationButtonStatus(FieldPlayerVO? fieldPlayer) => extendContractDurationButton.Interactable = true;

    /// <summary>
    /// Hidden buttons are included, so one that is shown later is still disabled.
    /// </summary>
    public void DisableAllButtons() =>
        GetComponentsInChildren<Button>(includeInactive: true).ForEach(button => button.Interactable = false);

    protected override void OnCreate()
    {
        releaseFieldPlayerButton.TrySetActive(Data is not null);
        // Passes Data on even when it is null, unlike the other buttons, which go through Run.
        extendContractDurationButton.OnClick.Add(() => OnExtendContractDuration?.Invoke(Data));
        releaseFieldPlayerButton.OnClick.Add(() => Run(OnReleaseFieldPlayer));
        sellButton.OnClick.Add(() => Run(_onSell));
        blockedSellButton.OnClick.Add(() => Run(_onBlockedSell));
    }

    protected override void UpdateData()
    {
        extendContractDurationButton.Interactable = releaseFieldPlayerButton.Interactable = Data is not null;
        releaseFieldPlayerButton.TrySetActive(Data is not null);
    }

    private void ShowSellButton(bool canSell)
    {
        sellButton.TrySetActive(canSell);
        blockedSellButton.TrySetActive(!canSell);
    }

    private void Run(Action<FieldPlayerVO>? action)
    {
        if (Data is not null)
        {
            action?.Invoke(Data);
        }
    }
}
