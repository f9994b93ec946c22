/*
 * Counts time in OnUpdate and centres the neighbouring page once the delay is reached. A drag, a
 * change of the centred page or being disabled sets the count back to zero. Turn takes the active
 * children as pages and reverses at both ends.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Turns its pager back and forth, one page some time after every change, unless the player is dragging it.</summary>
public sealed class AutoScrolling : Component
{
    private float _waited;
    private int _direction = 1;
    private SceneObject? _current;

    public float delay { get; init; } = 10;

    private CenterOnChild Pager => field ??= this.Sibling<CenterOnChild>();

    protected override void OnDisable() => _waited = 0;

    protected override void OnUpdate()
    {
        var isInterrupted = Pager.ScrollView.IsDragging || Pager.CenteredObject != _current;
        _current = Pager.CenteredObject;
        _waited = isInterrupted ? 0 : _waited + Time.DeltaTime;
        if (_waited >= delay)
        {
            _waited = 0;
            Turn();
        }
    }

    private void Turn()
    {
        var pages = ScrollToCenter.GetChildTransforms(SceneObject);
        // Gives -1 if no page is centred or the centred one is inactive; nothing is turned then.
        var index = pages.IndexOf(_current!);
        if (pages.Count > 1 && index >= 0)
        {
            // Three pages are visited as 0, 1, 2, 1, 0; in between the last direction is kept.
            _direction = index == pages.Count - 1 ? -1 : index == 0 ? 1 : _direction;
            Pager.CenterOn(pages[index + _direction]);
        }
    }
}
