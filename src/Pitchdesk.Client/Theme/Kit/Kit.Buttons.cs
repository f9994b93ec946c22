using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Theme;

public static partial class Kit
{
    private const int ButtonIcon = 48;

    public static SceneObject PrimaryButton(string name, string textKey, out Button button, string? icon = null) =>
        TextButton(name, ButtonKind.Primary, textKey, out button, icon);

    public static SceneObject SecondaryButton(string name, string textKey, out Button button, string? icon = null) =>
        TextButton(name, ButtonKind.Secondary, textKey, out button, icon);

    public static SceneObject DangerButton(string name, string textKey, out Button button, string? icon = null) =>
        TextButton(name, ButtonKind.Danger, textKey, out button, icon);

    public static SceneObject QuietButton(string name, string textKey, out Button button, string? icon = null) =>
        TextButton(name, ButtonKind.Quiet, textKey, out button, icon);

    /// <summary>A button whose text a view fills in.</summary>
    public static SceneObject Button(string name, ButtonKind kind, out Button button, out Label caption) =>
        Button(name, kind, out button, Label("Caption", out caption, Typography.Button));

    /// <summary>A button around any content, such as a text and a price. The content takes the button's ink.</summary>
    public static SceneObject Button(string name, ButtonKind kind, out Button button, params IEnumerable<SceneObject> content)
    {
        var item = Container(name, new Box { Radius = Metrics.ControlRadius }, new RowLayout { Gap = Gap.Small, Justify = Align.Center }, content);
        Restyle(item, kind);
        return item.Padding(Gap.Large, Gap.None).Height(Metrics.ControlHeight).Clickable(out button);
    }

    /// <summary>Gives a button of the kit the look of another kind, for a row whose buttons a view assigns.</summary>
    public static void Restyle(SceneObject item, ButtonKind kind)
    {
        // A button made outside the kit keeps its own look.
        if (item.GetComponent<Box>() is not { } box)
        {
            return;
        }

        var (fill, ink) = kind switch
        {
            ButtonKind.Primary => (Palette.Accent, Palette.Ink),
            ButtonKind.Danger => (Palette.Line, Palette.DangerText),
            _ => (Palette.Line, Palette.Text),
        };
        (box.Color, box.FillOpacity) = (fill, kind == ButtonKind.Quiet ? 0 : 1);
        foreach (var part in item.GetComponentsInChildren<Widget>(includeInactive: true))
        {
            if (part is Widgets.Label or Widgets.Sprite { Art: IconSprite })
            {
                part.Color = ink;
            }
        }
    }

    /// <summary>A square button with only an icon; give it a tooltip unless the icon speaks for itself.</summary>
    public static SceneObject IconButton(string name, string icon, out Button button, ButtonKind kind = ButtonKind.Quiet) =>
        Button(name, kind, out button, Icon(icon)).Padding(Gap.None).Width(Metrics.ControlHeight);

    private static SceneObject TextButton(string name, ButtonKind kind, string textKey, out Button button, string? icon)
    {
        var caption = Text(textKey, Typography.Button).Named("Caption");
        return Button(name, kind, out button, icon is null ? [caption] : [Icon(icon, ButtonIcon), caption]);
    }
}
