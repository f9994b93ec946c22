using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Shows a key's text on its object's label, as an input's default text or as a sprite, in the current language.</summary>
public class UIVellLocalize : Component, ILocalizable
{
    /// <summary>When empty, the label's own text is taken as the key.</summary>
    public string key { get; set; } = "";

    public string? value
    {
        set
        {
            if (string.IsNullOrEmpty(value))
            {
                return;
            }

            switch (GetComponent<Widget>())
            {
                case Label label when GetComponentInParent<TextInput>() is { } input && input.Label == label:
                    input.DefaultText = value;
                    break;
                case Label label:
                    label.Text = value;
                    break;
                case Sprite sprite:
                    sprite.SpriteName = value;
                    sprite.UseNaturalSize();
                    break;
            }
        }
    }

    public virtual void OnLocalize()
    {
        if (key.Length == 0 && GetComponent<Label>() is { } label)
        {
            key = label.Text;
        }

        value = VellLocalization.Get(key);
    }

    protected override void OnStart() => OnLocalize();

    protected override void OnEnable()
    {
        if (IsStarted)
        {
            OnLocalize();
        }
    }
}
