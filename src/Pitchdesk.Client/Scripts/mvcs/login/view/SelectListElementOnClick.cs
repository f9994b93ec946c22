/*
 * Moves a centred list one child back or forward, starting from the child that is centred now
 * rather than from the last selection.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.login.view;

/// <summary>Steps through the children of a centred list, wrapping round at its ends.</summary>
public sealed class SelectListElementOnClick : Component
{
    private List<SceneObject> _elements = [];

    public required CenterOnChild centerOnChild { get; init; }

    public int currentSelected { get; private set; }

    public void InitListElements() => _elements = [.. SceneObject.Children];

    public void MoveToPrevious() => Move(-1);

    public void MoveToNext() => Move(1);

    protected override void OnStart() => InitListElements();

    private void Move(int steps)
    {
        // The children are a snapshot, read again here only while it is empty. After later changes
        // to the list, InitListElements has to be called.
        if (_elements.Count == 0)
        {
            InitListElements();
        }

        if (_elements.Count > 0)
        {
            var centred = Math.Max(0, _elements.FindIndex(element => element == centerOnChild.CenteredObject));
            // Adding the count keeps the sum from going negative: with 5 elements, back from 0
            // gives (0 - 1 + 5) % 5 = 4, and forward from 4 gives 0.
            currentSelected = (centred + steps + _elements.Count) % _elements.Count;
            centerOnChild.CenterOn(_elements[currentSelected]);
        }
    }
}
