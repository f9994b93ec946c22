/*
 * Adds sorting rules and a staggered fade-in to a list of field players. Comparers set through
 * Comparer are wrapped in FieldPlayerComparer, which breaks ties and remembers the original, and
 * Sort uses that to notice a repeated request. OnStart shows the spinner and waits for the first
 * render, which ends it and starts the animation.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui;

/// <summary>The list of players: ties sort by last name, the first row is selected, and the rows appear one by one.</summary>
public class UIFieldPlayerList : UIList<FieldPlayerVO>
{
    private SpinnerFeature? _spinnerFeature;

    public UIFieldPlayerList() => setToFirstListElement = true;

    /// <summary>Covered by a spinner until the first rows are there.</summary>
    public SceneObject? blockTile { get; init; }

    public bool showStartAnimation { get; init; } = true;

    public float animationStartDelay { get; init; } = 0.25f;

    public float animationTweenDelay { get; init; } = 0.1f;

    public override IComparer<FieldPlayerVO>? Comparer
    {
        get => base.Comparer;
        // A comparer that is already wrapped passes as it is, so wrappers do not nest and
        // OriginalComparer stays the caller's own.
        set => base.Comparer = value is null or FieldPlayerComparer ? value : new FieldPlayerComparer(value);
    }

    public override void Sort(IComparer<FieldPlayerVO> comparer, bool restore = false)
    {
        // Asking for the comparer already in use reverses the order. Once an InverseComparer is
        // the wrapped one, the same request no longer matches and sorts forwards again. With
        // restore the order is applied as given.
        var isRepeated = !restore && (Comparer as FieldPlayerComparer)?.OriginalComparer == comparer;
        base.Sort(isRepeated ? new InverseComparer<FieldPlayerVO>(comparer) : comparer, restore: true);
    }

    public void StartAnimation()
    {
        foreach (var (index, row) in Rows.Index())
        {
            if (showStartAnimation && row.GetComponent<TweenAlpha>() is { } fade)
            {
                // With the default delays row 0 starts after 0.25 and row 3 after 0.25 + 3 * 0.1 =
                // 0.55.
                fade.Delay = animationStartDelay + (animationTweenDelay * index);
                fade.Restart();
            }
        }
    }

    protected override void OnStart()
    {
        _spinnerFeature = blockTile is null ? null : LoadingEffect.StartLoading(blockTile, blockTile);
        // Added before base.OnStart so that a render during it is not missed, and only once, so
        // later renders do not replay the animation.
        renderSignal.AddOnce((_, _) =>
        {
            _spinnerFeature?.FinishLoading();
            StartAnimation();
        });
        base.OnStart();
    }

    protected override void OnDestroyListElement(SceneObject row) => row.GetComponent<UIListElementSelector>()?.Deselect(silent: false);

    public sealed class FieldPlayerComparer(IComparer<FieldPlayerVO> original) : IComparerAdapter<FieldPlayerVO>
    {
        public IComparer<FieldPlayerVO> OriginalComparer => original;

        IComparer<FieldPlayerVO> IComparerAdapter<FieldPlayerVO>.comparer => original;

        public bool Reverses => false;

        /// <summary>
        /// If the original gives 0 for "Adams" and "Baker", the ordinal comparison is negative and
        /// Adams comes first. A null last name sorts before the others.
        /// </summary>
        public int Compare(FieldPlayerVO? x, FieldPlayerVO? y) =>
            original.Compare(x, y) is not 0 and var order ? order : string.CompareOrdinal(x?.lastName, y?.lastName);
    }
}
