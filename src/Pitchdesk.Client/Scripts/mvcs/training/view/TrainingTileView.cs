using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.training.view;

/// <summary>The home tile that counts the trainings that can still be started.</summary>
public sealed class TrainingTileView : View
{
    public required AmountRenderer trainingAvailableCount { get; init; }

    public void Render(int count) => trainingAvailableCount.RenderAmount(count);
}
