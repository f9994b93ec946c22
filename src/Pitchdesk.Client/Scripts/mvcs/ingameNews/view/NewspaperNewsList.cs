/*
 * Pages through the newspaper with the help of a CenterOnChild on the same object. Rendering
 * starts a routine that centres the last row, the arrow buttons centre a neighbour, and the
 * Centered event comes back to OnCenter, which sets the arrows.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.ingameNews.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.ingameNews.view;

/// <summary>The newspaper's pages, oldest first. It opens on the newest, and the arrows page on round the ends.</summary>
public sealed class NewspaperNewsList : UIList<IngameNewsVO>
{
    private const int FramesBeforeCentring = 3;

    private CenterOnChild? _centerOnChild;

    public required SceneObject leftArrowContainer { get; init; }

    public required SceneObject rightArrowContainer { get; init; }

    public void OnCenter(SceneObject? row)
    {
        leftArrowContainer.SetActive(true);
        rightArrowContainer.SetActive(true);
        if (row is not null && Rows.Count > 0)
        {
            // The first page hides the left arrow and the last page the right one; a single page
            // is both and hides the two.
            leftArrowContainer.SetActive(row != Rows[0]);
            rightArrowContainer.SetActive(row != Rows[^1]);
        }
    }

    public override void RenderList()
    {
        base.RenderList();
        if (Rows.Count > 0)
        {
            StartRoutine(Recenter());
        }
    }

    public void NextButtonClicked() => Step(1);

    public void PreviousButtonClicked() => Step(-1);

    protected override void OnCreate()
    {
        base.OnCreate();
        _centerOnChild = GetComponent<CenterOnChild>();
        _centerOnChild?.Centered += OnCenter;
    }

    protected override void OnDestroy()
    {
        _centerOnChild?.Centered -= OnCenter;
        base.OnDestroy();
    }

    private IEnumerator Recenter()
    {
        // Each yield gives up one frame, so centring comes three frames after rendering. The rows
        // are checked again afterwards because they may have changed meanwhile.
        for (var frame = 0; frame < FramesBeforeCentring; frame++)
        {
            yield return null;
        }

        if (Rows.Count > 0)
        {
            _centerOnChild?.CenterOn(Rows[^1], instant: true);
        }
    }

    private void Step(int by)
    {
        // Without a centred row, or with one no longer in the list, the index is -1 and the click
        // does nothing.
        var at = _centerOnChild?.CenteredObject is { } centred ? Rows.IndexOf(centred) : -1;
        if (at >= 0)
        {
            // Adding the count keeps the remainder from going negative: with 5 rows, a step of -1
            // from row 0 gives 4, and a step of 1 from row 4 gives 0.
            _centerOnChild!.CenterOn(Rows[(at + by + Rows.Count) % Rows.Count]);
        }
    }
}
