/*
 * Keeps one page built from the template that is named after the match's state. A snapshot with
 * the same name changes nothing; another name is announced by signal, the old page slides out, and
 * the new one is attached at once. The complete header is disabled for as long as this view is
 * enabled.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view;

/// <summary>Holds the page of the match's state: before, during or after it. A replaced page slides out upwards.</summary>
public sealed class MatchVisualizationStateView : View, ILiveMatchView
{
    public const string Folder = MenuUtil.BasePath + "MatchContext/";

    private const float TransitionDuration = 0.3f;
    private const float TransitionDelay = 0.1f;

    private (string Name, SceneObject Page)? _shown;

    /// <summary>Shown until the first page is there.</summary>
    public required SceneObject spinner { get; init; }

    public Signal<MatchSnapshotVO, string> loadedNewPrefabSignal { get; } = new();

    public void SetSnapshot(MatchSnapshotVO snapshot, ClubVO ownClub)
    {
        var name = LiveMatchUtil.GetLiveMatchStateScreenName(snapshot.match);
        if (name == _shown?.Name)
        {
            return;
        }

        // Listeners run before the swap, while the old page is still the one held in _shown.
        loadedNewPrefabSignal.Dispatch(snapshot, name);
        if (_shown?.Page is { } previous)
        {
            SlideOut(previous);
        }

        spinner.SetActive(false);
        _shown = (name, Templates.Get(Folder + name).Build().Fill().AttachTo(SceneObject));
    }

    protected override void OnEnable() => HeaderUtil.DisableCompleteHeader();

    protected override void OnDisable() => HeaderUtil.EnableCompleteHeader();

    private void SlideOut(SceneObject page)
    {
        // Slightly more than the view's own height: at 1000 the page travels 1050 and so ends
        // fully outside.
        var away = new Vector2(0, 1.05f * GetComponent<Widget>()!.Height);
        // The old page outlives its replacement by 0.4 s, delay and duration together, and is
        // destroyed only when the tween finishes.
        page.Depth(1)
            .AddComponent(new TweenOffset { To = away, Duration = TransitionDuration, Delay = TransitionDelay, Curve = Curve.EaseIn })
            .OnFinished.AddOnce(() => page.Destroy());
    }
}
