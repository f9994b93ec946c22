/*
 * Steers the dimming shade and the touch blocking for one tutorial step at a time. SetCover undoes
 * the scroll locks of the step before, then dims the whole screen, nothing, or everything but a
 * rectangle taken from a widget or from given corners. The rectangle is kept twice, in world units
 * for the touch test and in screen-relative units for the shade, and both must change together. A
 * missing widget is awaited by a routine; a found one is followed through SizeChanged and, if
 * asked, on each update. Hide and OnDisable both end in DeInit, which gives back what was locked.
 */
using System.Collections;
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.tutorial;

/// <summary>
/// Dims the screen during a tutorial step and takes every touch, except those inside the one control the step is
/// about, when the step allows them.
/// </summary>
public sealed class UICover : Component
{
    /// <summary>
    /// Number of frame ends at which a missing target is looked up before the wait is given up.
    /// </summary>
    private const int MaxRetries = 5;

    private Widget _widget = null!;
    private HitArea _collider = null!;
    /// <summary>
    /// Centre and half size in world units, read by the touch test; the offset is not part of them.
    /// </summary>
    private Vector2 _selectionCenter;
    private Vector2 _selectionExtents;
    /// <summary>
    /// The same rectangle in screen-relative units, for the shade.
    /// </summary>
    private Vector2 _selectionCenterRelative;
    private Vector2 _selectionExtentsRelative;
    /// <summary>
    /// Added to the relative half size, so the opening grows by this much on each side: a half
    /// width of 0.2 with an offset of 0.01 gives 0.21.
    /// </summary>
    private Vector2 _offsetRelative;
    private Color _tint = Color.Black;
    private bool _enableScrollView;
    /// <summary>
    /// Scroll views above the current target, kept so that RestoreScrollViews can make them
    /// interactable again.
    /// </summary>
    private List<ScrollView> _disabledScrollViews = [];
    private Widget? _highlightedWidget;
    private bool _updateCoverOnUpdate;
    private int _retries;
    private Routine? _waitRoutine;

    /// <summary>The colour of the dimming; each step gives its own opacity.</summary>
    public Color tint { get; init; } = new(0, 0, 0, 0.6f);

    public required CoverShade sprite { get; init; }

    public HeaderView? header { get; init; }

    public SingleAxisDragScrollView? dragScrollView { get; private set; }

    public bool AllowInteraction { get; set; }

    /// <summary>The revealed rectangle in the interface's own space.</summary>
    public Rect SelectionArea => Rect.FromCenter(_selectionCenter, _selectionExtents * 2);

    public bool ScrollViewsEnabled => _enableScrollView;

    /// <summary>
    /// Null means a full cover at half opacity. Otherwise a path wins over an area when both are
    /// given, and a cover with neither falls through to CoverAll.
    /// </summary>
    public void SetCover(CoverVO? cover)
    {
        // Must come before SetupScrollViews replaces the list, or the views locked for the last
        // step would stay locked.
        RestoreScrollViews();
        if (cover is null)
        {
            _tint = _tint with { A = 0.5f };
            CoverAll();
            return;
        }

        _tint = tint with { A = cover.alpha };
        _enableScrollView = cover.enableScrollView;

        // A step that lets the screen be used keeps the header's buttons out of it: its menu or back would leave the
        // screen that the step is about. Hiding the cover gives them back.
        if (cover.allowInteraction)
        {
            header?.SetInteractable(false);
        }

        // The star is not looked up as a path: nothing is dimmed, and the hit area is on only when
        // the step forbids interaction.
        if (cover.revealedPath == "*")
        {
            sprite.Enabled = false;
            _collider.Enabled = !cover.allowInteraction;
            AllowInteraction = cover.allowInteraction;
            SetupScrollViews(null);
            return;
        }

        _offsetRelative = cover.offset;
        if (!string.IsNullOrEmpty(cover.revealedPath) || cover.revealedArea is not null)
        {
            (sprite.Enabled, _collider.Enabled, sprite.CoverAll) = (true, true, false);
            AllowInteraction = cover.allowInteraction;
            SceneObject? target = null;
            if (!string.IsNullOrEmpty(cover.revealedPath))
            {
                _updateCoverOnUpdate = cover.refreshMode == UICoverRefreshMode.OnUpdate;
                // Null while the target is missing; WaitForTarget then repeats the scroll view and
                // shade setup once it turns up.
                target = RevealPath(cover.revealedPath);
            }
            else if (cover.revealedArea is { } area)
            {
                // X and Y hold the lower corner, Z and W the upper one, in screen-relative units.
                RevealRelativeArea(new Vector2(area.X, area.Y), new Vector2(area.Z, area.W));
            }

            UpdateMaterial();
            SetupScrollViews(target);
            return;
        }

        CoverAll();
    }

    public void Hide()
    {
        _collider.Enabled = false;
        sprite.Enabled = false;
        DeInit();
    }

    /// <summary>Whether the cover takes a touch at a point of the interface.</summary>
    public bool HitCheck(Vector2 world) => Enabled && !IsInSelectionArea(world);

    /// <summary>
    /// Edges count as inside: with centre (100, 50) and half size (40, 20), x may run from 60 to
    /// 140 and y from 30 to 70. Taking the absolute half size keeps the test working when the
    /// corners came in reverse order.
    /// </summary>
    public bool IsInSelectionArea(Vector2 world) =>
        AllowInteraction
        && Math.Abs(world.X - _selectionCenter.X) <= Math.Abs(_selectionExtents.X)
        && Math.Abs(world.Y - _selectionCenter.Y) <= Math.Abs(_selectionExtents.Y);

    protected override void OnCreate()
    {
        _widget = SceneObject.GetComponent<Widget>()!;
        _widget.HitCheck = HitCheck;
        sprite.Enabled = false;
        _collider = SceneObject.GetOrAddComponent<HitArea>();
        _collider.Enabled = false;
        dragScrollView = GetComponent<SingleAxisDragScrollView>();
        // SetCover does not activate the object again, so its user has to.
        SceneObject.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (_updateCoverOnUpdate)
        {
            OnPositionChanged();
        }
    }

    protected override void OnDisable() => DeInit();

    /// <summary>
    /// Interaction and scrolling are switched off whatever the step asked for, and before
    /// SetupScrollViews reads the scrolling flag.
    /// </summary>
    private void CoverAll()
    {
        (sprite.Enabled, _collider.Enabled, sprite.CoverAll) = (true, true, true);
        AllowInteraction = false;
        _enableScrollView = false;
        UpdateMaterial();
        SetupScrollViews(null);
    }

    private void UpdateMaterial()
    {
        var extents = _selectionExtentsRelative + _offsetRelative;
        sprite.PositionAndSize = new Vector4(_selectionCenterRelative, extents.X, extents.Y);
        sprite.Tint = _tint;
    }

    private SceneObject? RevealPath(string path)
    {
        // Otherwise a late target of the previous path could still take over the cover.
        StopRoutine(_waitRoutine);
        _waitRoutine = null;
        if (Scenes.Find(path) is { } found && found.GetComponent<Widget>() is { } rect)
        {
            RevealRect(rect);
            return found;
        }

        _waitRoutine = StartRoutine(WaitForTarget(path));
        return null;
    }

    private IEnumerator WaitForTarget(string path)
    {
        _retries = 0;
        while (true)
        {
            // The counter lets five passes wait and look; the sixth check finds it at 5 and gives
            // up.
            if (_retries++ >= MaxRetries)
            {
                Log.Error($"Tried to highlight non-existent game object. Path = {path}");
                yield break;
            }

            yield return Wait.EndOfFrame;
            if (Scenes.Find(path) is { } found && found.GetComponent<Widget>() is { } rect)
            {
                _waitRoutine = null;
                RevealRect(rect);
                SetupScrollViews(found);
                UpdateMaterial();
                yield break;
            }
        }
    }

    private void RevealRect(Widget rect)
    {
        var world = rect.WorldRect;
        RevealWorldArea(world.Min, world.Max);
        // OnPositionChanged itself comes through here, so a refresh of the same widget must not
        // subscribe a second time.
        if (rect != _highlightedWidget)
        {
            StopFollowing();
            _highlightedWidget = rect;
            rect.SizeChanged += OnPositionChanged;
        }
    }

    /// <summary>
    /// Corners (60, 30) and (140, 70) give centre (100, 50) and half size (40, 20). The corners are
    /// converted one by one, since the conversion takes points, not sizes.
    /// </summary>
    private void RevealWorldArea(Vector2 lower, Vector2 upper)
    {
        (_selectionCenter, _selectionExtents) = ((lower + upper) / 2, (upper - lower) / 2);
        var (relativeLower, relativeUpper) = (ToRelative(lower), ToRelative(upper));
        (_selectionCenterRelative, _selectionExtentsRelative) = ((relativeLower + relativeUpper) / 2, (relativeUpper - relativeLower) / 2);
    }

    private void RevealRelativeArea(Vector2 lower, Vector2 upper)
    {
        (_selectionCenterRelative, _selectionExtentsRelative) = ((lower + upper) / 2, (upper - lower) / 2);
        _selectionCenter = ToWorld(_selectionCenterRelative);
        _selectionExtents = (ToWorld(upper) - ToWorld(lower)) / 2;
        // A widget still followed would overwrite this area at its next size change.
        StopFollowing();
    }

    private void OnPositionChanged()
    {
        // With no widget left to follow, the last rectangle stays.
        if (_highlightedWidget.Exists())
        {
            RevealRect(_highlightedWidget!);
            UpdateMaterial();
        }
    }

    private void StopFollowing()
    {
        if (_highlightedWidget is not null)
        {
            _highlightedWidget.SizeChanged -= OnPositionChanged;
        }

        _highlightedWidget = null;
    }

    /// <summary>
    /// Without scrolling, locks the views above the target; with it, gives a drag view that has no
    /// scroll view yet the one found under the first root.
    /// </summary>
    private void SetupScrollViews(SceneObject? target)
    {
        _disabledScrollViews = target?.GetComponentsInParent<ScrollView>() ?? [];
        if (!_enableScrollView)
        {
            SwitchScrollViews(false);
        }
        else if (dragScrollView is { ScrollView: null } && WidgetScene.Roots.FirstOrDefault() is { } root)
        {
            dragScrollView.ScrollView = root.GetComponentInChildren<ScrollView>();
        }

        dragScrollView?.Enabled = _enableScrollView;
    }

    private void SwitchScrollViews(bool state)
    {
        // What was already so before the cover came stays so after it.
        _disabledScrollViews.RemoveAll(view => view.Interactable == state);
        _disabledScrollViews.ForEach(view => view.Interactable = state);
    }

    private void RestoreScrollViews()
    {
        _disabledScrollViews.ForEach(view => view.Interactable = true);
        _disabledScrollViews = [];
    }

    /// <summary>
    /// May run twice, from Hide and then OnDisable: the second run finds nothing followed, listed
    /// or waiting.
    /// </summary>
    private void DeInit()
    {
        _updateCoverOnUpdate = false;
        StopFollowing();
        header?.SetInteractable(true);
        dragScrollView?.Enabled = false;
        RestoreScrollViews();
        StopRoutine(_waitRoutine);
        _waitRoutine = null;
    }

    private static Vector2 ToRelative(Vector2 world) => CameraUtil.WorldToRelativeCoordinates(new Vector3(world, 0));

    /// <summary>
    /// Relative values are scaled to pixels first: on a 1920 by 1080 screen (0.5, 0.5) becomes
    /// (960, 540).
    /// </summary>
    private static Vector2 ToWorld(Vector2 relative) => WidgetScene.ScreenToWorld(relative * Screen.Size);
}
