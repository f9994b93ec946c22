using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.squad.view;

/// <summary>The button that renames the selected player; it shows only while there is an item for that.</summary>
public sealed class FieldPlayerChangeNameButtonView : View
{
    public required Button button { get; init; }

    public required AmountRenderer amountRenderer { get; init; }

    public Signal changeNameSignal { get; } = new();

    public void SetCount(int count)
    {
        button.SceneObject.SetActive(count > 0);
        amountRenderer.RenderAmount(count);
    }

    protected override void OnCreate() => button.OnClick.Add(changeNameSignal.Dispatch);
}
