/*
 * Stores the selection as an action that marks the rows, runs it at once and again on each render
 * signal, so rows made or rebound by a render get the right state. Marking visits the element
 * selectors below this object and compares the item of each one's renderer with the selection.
 */
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Keeps the row of one item selected, with notification, through every render of the list on its object.</summary>
public class UIListSelector : Component
{
    private Signal<List<SceneObject>, int>? _renderSignal;
    /// <summary>
    /// Captures the element together with its type, because the render listener does not know T.
    /// </summary>
    private Action? _mark;

    public void SetSelected<T>(T element)
    {
        _renderSignal ??= GetComponent<UIList<T>>()!.renderSignal;
        _renderSignal.AddListener(OnRender);
        _mark = () => Mark(element);
        _mark();
    }

    protected override void OnDestroy() => _renderSignal?.RemoveListener(OnRender);

    private void OnRender(List<SceneObject> rows, int count) => _mark?.Invoke();

    private void Mark<T>(T selection)
    {
        foreach (var selector in GetComponentsInChildren<UIListElementSelector>())
        {
            switch (selector.GetComponents<IRenderer<T>>().Find(renderer => renderer is Component { IsActiveAndEnabled: true }))
            {
                // An equal but separate instance does not match. A selector without an active
                // renderer for T fits no case and keeps its state.
                case { } renderer when ReferenceEquals(renderer.Data, selection):
                    selector.Select(silent: false);
                    break;
                case not null:
                    selector.Deselect(silent: false);
                    break;
            }
        }
    }
}
