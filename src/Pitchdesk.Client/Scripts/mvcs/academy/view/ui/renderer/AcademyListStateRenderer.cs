using com.brambleworks.pitchdesk.util;
using mvcs.academy.config;
using mvcs.academy.model;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace mvcs.academy.view.ui.renderer;

/// <summary>
/// A youth's sign progress, and the row as a target for action cards: it lights up under a card and plays the dropped
/// card on its youth, unless he has already had one in this period.
/// </summary>
public sealed class AcademyListStateRenderer : EntryCell<AcademyPlayerEntryVO>,
    IDropListener<AcademyActionVO>, IDragHoverListener<AcademyActionVO>
{
    [Inject] public ApplyActionSignal ActionSignal { get; set; } = null!;
    [Inject] public ProgressionProvider GetProgression { get; set; } = null!;

    public required SceneObject hover { get; init; }
    public required UIAnimatedProgressBar progress { get; init; }

    protected override void Render(AcademyPlayerEntryVO? entry, bool isUpdate)
    {
        progress.SceneObject.SetActive(entry is not null);
        if (entry is not null)
        {
            progress.SetProgressValue(Math.Min(1, GetProgression(entry)), isUpdate);
        }
    }

    public void OnDropElement(AcademyActionVO data, SceneObject element, SceneObject surface)
    {
        hover.SetActive(false);
        if (Data is { action: null } entry)
        {
            ActionSignal.Dispatch(entry, data);
        }
    }

    public void Hover(AcademyActionVO data) => hover.SetActive(Data is { action: null });

    public void UnHover(AcademyActionVO data) => hover.SetActive(false);

    protected override void OnCreate() => hover.SetActive(false);
}
