/*
 * Shows the special event running now, either as content from an asset bundle or as a localized
 * headline. The mediator chooses the event from the model and passes it with its asset to
 * SetNextSpecialEvent, which renders it if it is available. Refresh runs at registration, on
 * reconnecting, when the events change and when the tile is enabled, which the view announces
 * through enabledSignal. Clicks come back through eventClickedSignal and open the overlay for the
 * event that the view holds at that moment.
 */
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.util;
using com.brambleworks.pitchdesk.mvcs.specialEvent.config;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.api;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.homeNotifications.view;

/// <summary>The home screen's tile of the special event running now: its own look, or else its headline.</summary>
public sealed class SpecialEventHomeNotificationView : View, IStackableActionView
{
    private SpecialEventVO? _specialEvent;
    /// <summary>
    /// The event whose own content was last built, which spares a rebuild when a refresh brings the
    /// same one.
    /// </summary>
    private SpecialEventVO? _renderedEvent;
    private AssetReferenceVO? _offerAsset;
    private SceneObject? _instance;
    /// <summary>
    /// Tells whether OnStart has run: content built before it is filled there, later content in
    /// Render.
    /// </summary>
    private bool _started;

    public required Label headlineNormal { get; init; }

    public IAssetBundleLookup? lookup { get; set; }

    public Signal eventClickedSignal { get; } = new();

    public Signal enabledSignal { get; } = new();

    public SpecialEventVO? SpecialEvent => _specialEvent;

    /// <summary>
    /// Worked out from the clock on each call, so the tile ends without a timer. Both bounds are
    /// exclusive: an event from 1000 to 2000 is available from 1001 to 1999.
    /// </summary>
    public bool IsAvailable =>
        _specialEvent is { } running && running.startTime < GameTimer.Now && GameTimer.Now < running.endTime
        && (running.localizedAsset is not null || running.unlocalizedAsset is not null);

    public void SetNextSpecialEvent(SpecialEventVO? specialEvent, AssetReferenceVO? asset)
    {
        (_specialEvent, _offerAsset) = (specialEvent, asset);
        // Nothing is built for a missing event or one outside its time; what was built before
        // stays, while IsAvailable is false.
        if (IsAvailable)
        {
            Render();
        }
    }

    public void OnClick() => eventClickedSignal.Dispatch();

    protected override void OnEnable()
    {
        base.OnEnable();
        enabledSignal.Dispatch();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _started = true;
        _instance?.Fill();
    }

    private void Render()
    {
        if (_specialEvent is null || _specialEvent == _renderedEvent)
        {
            return;
        }

        _instance?.Destroy();
        // Cleared at once, because the headline path below returns without a new instance and
        // OnStart could otherwise fill the destroyed one.
        _instance = null;
        if (OfferAssetUtil.GetAsset(lookup, _offerAsset, OfferContentType.SpecialEventHomeNotification) is not { } content)
        {
            WidgetUtils.LocalizeLabel(headlineNormal, $"special_event_{_specialEvent.type.ToString().CamelCaseToUnderScore()}_headline");
            headlineNormal.SceneObject.SetActive(true);
            // _renderedEvent is left as it was, so the next refresh with this event looks for its
            // content again.
            return;
        }

        headlineNormal.SceneObject.SetActive(false);
        _instance = content.Build().AttachTo(SceneObject);
        if (_started)
        {
            _instance.Fill();
        }

        // The local gives the renderers and _renderedEvent the same event, even if the field
        // changes while they draw.
        var shown = _specialEvent;
        _instance.Broadcast<IRenderer<SpecialEventVO>>(renderer => renderer.Data = shown);
        _renderedEvent = shown;
    }
}

public sealed class SpecialEventHomeNotificationMediator : Mediator<SpecialEventHomeNotificationView>
{
    [Inject] public ISpecialEventModel SpecialEventModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public IAssetReferenceLocalizationModel AssetReferenceLocalizationModel { get; set; } = null!;
    [Inject] public IAssetBundleLookup AssetBundleLookup { get; set; } = null!;
    [Inject] public ReconnectSignal ReconnectSignal { get; set; } = null!;
    [Inject] public SpecialEventsUpdatedSignal SpecialEventsUpdatedSignal { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;

    protected override void OnRegister()
    {
        View.lookup = AssetBundleLookup;
        Listen(ReconnectSignal, Refresh);
        Listen(SpecialEventsUpdatedSignal, _ => Refresh());
        Listen(View.enabledSignal, Refresh);
        Listen(View.eventClickedSignal, () =>
        {
            if (View.SpecialEvent is { } shown)
            {
                OpenOverlaySignal.Dispatch(new SpecialEventOverlayParameter { OverlayDataVO = shown });
            }
        });
        // The view may have been enabled before the listeners above were attached, so the first
        // refresh does not wait for its signal. The lookup is already set by then, as Render needs
        // it.
        Refresh();
    }

    /// <summary>
    /// The earliest-starting of the running events that is not news and has a look of its own. Events that start
    /// together keep their order: the sort compares them as equal.
    /// </summary>
    public static SpecialEventVO? Choose(List<SpecialEventVO> running, bool mockDataMode) =>
        mockDataMode ? null : running.OrderBy(candidate => candidate.startTime)
            .FirstOrDefault(candidate => !candidate.showAsIngameNews && (candidate.localizedAsset is not null || candidate.unlocalizedAsset is not null));

    private void Refresh()
    {
        var next = Choose(SpecialEventModel.GetActiveSpecialEvents(), TutorialModel.MockDataMode);
        View.SetNextSpecialEvent(next, next is null ? null : AssetReferenceLocalizationModel.GetLocalized(next.localizedAsset, next.unlocalizedAsset));
    }
}
