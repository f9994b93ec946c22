using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>Opens the web page whose address is the text of a label's key, or of a key of its own.</summary>
public sealed class OpenURLView : Component, IClickHandler
{
    public UIVellLocalize? urlKey { get; init; }

    public string urlKeyName { get; init; } = "";

    public void OnClick() => OpenURL();

    public void OpenURL()
    {
        if ((urlKey is { key.Length: > 0 } ? urlKey.key : urlKeyName) is { Length: > 0 } key)
        {
            Application.OpenAddress(VellLocalization.Get(key)!);
        }
    }
}
