/*
 * Shows one card of a pack as front or back and reports taps on it. The owner sets the item copy
 * through IRenderer, then steers the card with IsRevealed and Clickable; both setters refresh the
 * alpha, and OnClick passes a tap on through ClickSignal while Clickable is set.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.settings.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>One card of an opened pack, face up or face down.</summary>
public sealed class BoosterPackItemCardRenderer : Cell<InventoryItemVO>, IRenderer<InventoryItemInstanceVO>, IClickHandler
{
    private const float WaitingAlpha = 0.3f;

    public required SceneObject cardFront { get; init; }
    public required SceneObject cardBack { get; init; }
    public required InventoryItemCardRenderer item { get; init; }

    /// <summary>Plays as the card turns face up.</summary>
    public Tween? flip { get; init; }
    public Signal<BoosterPackItemCardRenderer> ClickSignal { get; } = new();

    public bool IsRevealed
    {
        get;
        set
        {
            // Compared before the new value is stored, so the flip plays on the change from face
            // down to face up and not when true is set again.
            var turned = value && !field;
            field = value;
            cardFront.SetActive(value);
            if (turned)
            {
                flip?.Restart();
            }

            cardBack.SetActive(!value);
            SetAlpha();
        }
    }

    public bool Clickable
    {
        get;
        set
        {
            field = value;
            SetAlpha();
        }
    }

    InventoryItemInstanceVO? IRenderer<InventoryItemInstanceVO>.Data
    {
        get;
        // Keeps the copy and hands its item to the cell's own Data; null clears both.
        set => (field, Data) = (value, value?.item);
    }

    public void OnClick()
    {
        if (Clickable)
        {
            ClickSignal.Dispatch(this);
        }
    }

    protected override void UpdateData() => item.Data = Data;

    private void SetAlpha()
    {
        // Without clips, dimming shows which card is next: after the first of three is turned,
        // cards 0 and 1 have alpha 1 and card 2 has 0.3.
        if (SettingsFacade.VideoNotSupported)
        {
            this.OwnWidget().Alpha = Clickable || IsRevealed ? 1 : WaitingAlpha;
        }
    }
}
