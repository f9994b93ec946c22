/*
 * Keeps the address given to Show and opens it on a click; Hide only deactivates the object and
 * leaves the address.
 */
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.discord.view;

/// <summary>The button that opens the invitation to the players' chat.</summary>
public sealed class DiscordInviteView : View, IClickHandler
{
    private string _address = "";

    public void Show(string url)
    {
        _address = url;
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    public void HandleClick()
    {
        // The address is empty until Show has run, and a click then opens nothing.
        if (_address.Length > 0)
        {
            Application.OpenAddress(_address);
        }
    }

    void IClickHandler.OnClick() => HandleClick();
}
