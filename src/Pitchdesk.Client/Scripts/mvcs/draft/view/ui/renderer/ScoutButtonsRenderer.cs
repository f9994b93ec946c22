/*
 * Render derives one state from the entry and the game time, and that state alone decides which
 * buttons are visible. OnStart wires the clicks once; each click looks up the entry in Data at
 * that moment and sends it out with a signal. Clicks that finish a scouting also pass through
 * Finish, which drops them for a short time after a click on Scout. The buttons do not change on a
 * click itself, only when Data is set again.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.ads.view;
using com.brambleworks.pitchdesk.mvcs.draft.config;
using com.brambleworks.pitchdesk.mvcs.draft.model;
using com.brambleworks.pitchdesk.mvcs.draft.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.draft.view.ui.renderer;

/// <summary>Scout, finish the scouting at once, or sign: whichever the entry's state allows.</summary>
public sealed class ScoutButtonsRenderer : Component, IRenderer<DraftPlayerEntryVO>, IInjectableListElement
{
    public delegate AdPricingVO CalculatePriceDelegate();

    public delegate DraftPlayerEntryVO? ActiveScoutingProvider();

    public delegate int MaxScoutingLevelProvider();

    [Inject] public StartScoutingSignal StartScoutingSignal { get; set; } = null!;
    [Inject] public FinishScoutingSignal FinishScoutingSignal { get; set; } = null!;
    [Inject] public ActiveScoutingProvider GetActiveScouting { get; set; } = null!;
    [Inject] public MaxScoutingLevelProvider GetMaxScoutingLevel { get; set; } = null!;
    [Inject] public CalculatePriceDelegate CalculatePrice { get; set; } = null!;
    [Inject] public SignDraftPlayerSignal SignSignal { get; set; } = null!;

    public required SceneObject sold { get; init; }
    public required Button scoutButton { get; init; }
    public required Button signButton { get; init; }
    public required AdPricingButtonsView adPricing { get; init; }

    public DraftPlayerEntryVO? Data
    {
        get;
        set
        {
            field = value;
            Render(value);
        }
    }

    /// <summary>
    /// The buttons that finish a scouting come up where Scout was: for this many seconds after a click on Scout, as of a
    /// double click, they take no click.
    /// </summary>
    public float clickCooldown { get; init; } = 0.4f;

    /// <summary>
    /// Compared with Time.Elapsed, not with GameTimer. A click on Scout at 10.0 with a cooldown of
    /// 0.4 blocks finishing until 10.4.
    /// </summary>
    private float _scoutedUntil;

    protected override void OnStart()
    {
        scoutButton.OnClick.Add(() =>
        {
            // Set before the signal goes out, so the block already holds if handling the signal
            // brings up the finishing buttons.
            _scoutedUntil = Time.Elapsed + clickCooldown;
            Dispatch(StartScoutingSignal.Dispatch);
        });
        adPricing.Coins.SetOnClick(() => Finish(entry => FinishScoutingSignal.Dispatch(entry, AdPricingActionInvocation.AdFree)));
        // Finishing by video is sent with a price of exactly one video, whatever CalculatePrice
        // returned for the buttons.
        adPricing.Video.SetOnClick(() => Finish(entry => FinishScoutingSignal.Dispatch(
            entry, new AdPricingActionInvocation(AdPricingAction.finishScouting, new AdPricingVO { videoCount = 1 }))));
        signButton.OnClick.Add(() => Dispatch(SignSignal.Dispatch));
    }

    private void Finish(Action<DraftPlayerEntryVO> action)
    {
        if (Time.Elapsed >= _scoutedUntil)
        {
            Dispatch(action);
        }
    }

    /// <summary>
    /// Reads Data at the time of the click, so a row that has since been given another entry acts
    /// on that one, and an empty row does nothing.
    /// </summary>
    private void Dispatch(Action<DraftPlayerEntryVO> action)
    {
        if (Data is { } entry)
        {
            action(entry);
        }
    }

    private void Render(DraftPlayerEntryVO? entry)
    {
        var now = GameTimer.Now;
        // The first match wins, so the order matters: a sold entry is Sold even if it is fully
        // scouted or still has a running instance. A run whose endTime is already past, without
        // the maximum level reached, falls through to Unscouted.
        var state = entry switch
        {
            null => State.None,
            _ when now >= entry.purchaseTime => State.Sold,
            _ when entry.HasScoutingLevel(GetMaxScoutingLevel(), now) => State.Scouted,
            { instance: { } run } when run.endTime >= now => State.Scouting,
            _ => State.Unscouted,
        };
        // An empty row keeps its sold marker as it was, while all its buttons go.
        if (state != State.None)
        {
            sold.SetActive(state == State.Sold);
        }

        scoutButton.SceneObject.SetActive(state == State.Unscouted);
        signButton.SceneObject.SetActive(state == State.Scouted);
        adPricing.ShowButtons(state == State.Scouting);
        if (state == State.Scouting)
        {
            adPricing.SetPricing(CalculatePrice());
        }

        if (state == State.Unscouted)
        {
            // Scouting can start only while no other entry is being scouted.
            scoutButton.Interactable = GetActiveScouting() is not { } active || active == entry;
        }
    }

    private enum State
    {
        None,
        Sold,
        Scouted,
        Scouting,
        Unscouted,
    }
}
