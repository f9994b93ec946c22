using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>
/// Keeps the label of its object on the translation of a key. It steps aside for good once other code has written the
/// label, so a template's text can be a default.
/// </summary>
public sealed class TextKey(string key) : Component, ILocalizable
{
    private string? _shown;

    /// <summary>Translates a key; the game's text table installs itself here.</summary>
    public static Func<string, string> Lookup { get; set; } = key => key;

    public string Key
    {
        get;
        set
        {
            (field, _shown) = (value, null);
            OnLocalize();
        }
    } = key;

    public void OnLocalize()
    {
        if (GetComponent<Label>() is { } label && label.Text == (_shown ?? label.Text))
        {
            label.Text = _shown = Lookup(Key);
        }
    }

    protected override void OnEnable() => OnLocalize();
}
