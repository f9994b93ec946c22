/*
 * Turns a click on its button into a selection: the Selected setter switches the indicator and,
 * only when turned on, raises OnElementSelected.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>One swatch of a <see cref="ColorSelector"/>.</summary>
public sealed class UIColorGridElement : Component
{
    public event Action<UIColorGridElement>? OnElementSelected;

    public required SceneObject selectionIndicator { get; init; }

    public required Widget colorSprite { get; init; }

    public Color Color
    {
        get => colorSprite.Color;
        set => colorSprite.Color = value;
    }

    public bool Selected
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            selectionIndicator.SetActive(value);
            if (value)
            {
                OnElementSelected?.Invoke(this);
            }
        }
    }

    public void OnSelected() => Selected = true;

    protected override void OnCreate()
    {
        // The setter skips an unchanged value, so without this a swatch that starts unselected
        // would keep whatever state its indicator came with.
        selectionIndicator.SetActive(Selected);
        this.Sibling<Button>().OnClick.Add(OnSelected);
    }
}
