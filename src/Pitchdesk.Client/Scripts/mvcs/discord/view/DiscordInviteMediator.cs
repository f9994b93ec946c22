/*
 * Decides once, on registration, whether the view shows the invitation from the metadata
 * configuration or hides.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.discord.view;

/// <summary>Shows the invitation only if the server has one.</summary>
public sealed class DiscordInviteMediator : Mediator<DiscordInviteView>
{
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;

    protected override void OnRegister()
    {
        // A missing entry, a null address or an empty one fails the pattern just as a disabled
        // invitation does.
        if (ConfigurationModel.MetadataConfiguration.Discord is { Enabled: true, Url.Length: > 0 } invite)
        {
            View.Show(invite.Url);
        }
        else
        {
            View.Hide();
        }
    }
}
