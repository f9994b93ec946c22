/*
 * Keeps a list of swatches in the same order as their objects in the table, and passes on the
 * colour of a newly selected one. A click and a call to Select both end in the swatch's Selected
 * setter, whose event leads to OnSelected; there the previous swatch is turned off and listeners
 * are told. Selecting a swatch that is already selected raises no event.
 */
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Colour swatches, of which one at most is selected.</summary>
public sealed class ColorSelector : Component
{
    /// <summary>
    /// Compared with a squared distance, so colours match when they lie less than 0.00001 apart.
    /// </summary>
    private const float SameColor = 1e-10f;

    private readonly List<UIColorGridElement> _swatches = [];
    private UIColorGridElement? _selected;

    public event Action<Color>? OnColorElementSelected;

    public required Template gridElement { get; init; }

    /// <summary>The container that lays the swatches out.</summary>
    public required SceneObject table { get; init; }

    public void Init(IEnumerable<Color> colors)
    {
        _swatches.ForEach(old => old.SceneObject.DestroyImmediate());
        _swatches.Clear();
        _selected = null;
        colors.ToList().ForEach(Add);
    }

    public void Add(Color color) => Insert(_swatches.Count, color);

    public void AddToFront(Color color) => Insert(0, color);

    public bool Select(int idx)
    {
        for (var i = _swatches.Count - 1; i >= 0; i--)
        {
            _swatches[i].Selected = i == idx;
        }

        // An index outside the list, such as -1, has deselected every swatch by now and yields
        // false.
        return idx >= 0 && idx < _swatches.Count;
    }

    /// <summary>
    /// Among equal colours the last swatch wins; with no match FindLastIndex gives -1, which clears
    /// the selection.
    /// </summary>
    public bool Select(Color c) =>
        Select(_swatches.FindLastIndex(swatch => (swatch.Color.ToVector4() - c.ToVector4()).LengthSquared() < SameColor));

    /// <summary>Selects the colour, first giving it a swatch at the end if it has none.</summary>
    public void SelectOrAdd(Color color)
    {
        if (!Select(color))
        {
            Add(color);
            Select(color);
        }
    }

    public void ClearSelection()
    {
        Select(-1);
        _selected = null;
    }

    private void Insert(int index, Color color)
    {
        var swatch = gridElement.Instantiate(table).GetComponent<UIColorGridElement>()!;
        swatch.SceneObject.SiblingIndex = index;
        swatch.Color = color;
        swatch.OnElementSelected += OnSelected;
        _swatches.Insert(index, swatch);
    }

    private void OnSelected(UIColorGridElement swatch)
    {
        // After Select(-1) the field still holds the old swatch, which must not be turned off when
        // it is picked again.
        if (_selected != swatch)
        {
            _selected?.Selected = false;
        }

        _selected = swatch;
        OnColorElementSelected?.Invoke(swatch.Color);
    }
}
