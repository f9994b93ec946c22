/*
 * Shows one part of the overlay for each state and turns button clicks into signals. Rendering
 * resets the state to Decision; after that the mediator moves it on as a share proceeds.
 */
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.fieldPlayerSell;

/// <summary>Shows a player who is up for sale, and offers to share his listing or take it to the market.</summary>
public sealed class FieldPlayerSellOverlayView : FieldPlayerOverlayBase<FieldPlayerOverlayBaseVO>
{
    public enum State
    {
        Decision,
        SharePending,
        ShareSuccess,
        ShareError,
    }

    /// <summary>
    /// Each state needs its own object, since one listed under two states would end up as the later
    /// entry says. A state without an entry shows none of them.
    /// </summary>
    public required Dictionary<State, SceneObject> stateSpecificObjectsConfig { get; init; }
    public required Button shareButton { get; init; }
    public required Button transferMarketButton { get; init; }
    public required Widget screenshotTarget { get; init; }
    public required Tween openingTween { get; init; }
    public Signal shareSignal { get; } = new();
    public Signal transferMarketSignal { get; } = new();

    public State OverlayState
    {
        get;
        set
        {
            field = value;
            foreach (var (state, shown) in stateSpecificObjectsConfig)
            {
                shown.SetActive(state == value);
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The buttons are connected only when the opening tween has finished, so a click during it
        // neither shares nor leads to the market.
        openingTween.OnFinished.AddOnce(() =>
        {
            shareButton.OnClick.Add(shareSignal.Dispatch);
            transferMarketButton.OnClick.Add(transferMarketSignal.Dispatch);
        });
    }

    protected override void Render(FieldPlayerOverlayBaseVO data)
    {
        base.Render(data);
        OverlayState = State.Decision;
    }
}
