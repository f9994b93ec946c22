/*
 * Chooses between two sets of texts, for a new signing and for a returning player, and fills them
 * from the player's data. The mediator adds a request for a rating once the overlay has closed.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Widgets;
using RatingTrigger = Generated.Tallis.Modules.Rating.Trigger;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.fieldPlayerSigned;

/// <summary>Welcomes a player who has signed, or who is back in the squad.</summary>
public sealed class FieldPlayerSignedOverlayView : FieldPlayerOverlayBase<FieldPlayerOverlayBaseVO>
{
    public required Label headlineLabel { get; init; }
    public required Label textLabel { get; init; }

    protected override void Render(FieldPlayerOverlayBaseVO data)
    {
        base.Render(data);
        var player = data.fieldPlayer;
        // A former club of 12 and a present club of 12 give the "back" texts. No former club, a
        // different one, or no present club gives the "signed" texts.
        var key = player.formerClubId is { } former && former == player.club?.id
            ? "overlay_fieldplayer_back_in_squad"
            : "overlay_fieldplayer_signed";
        WidgetUtils.LocalizeLabel(headlineLabel, $"{key}_headline");
        // The order counts, as the text takes these by position: club, age, details, market value.
        WidgetUtils.LocalizeLabel(textLabel, $"{key}_text",
            player.club?.name, $"{player.age}", FieldPlayerUtil.GetShortPlayerDetails(
                player), CurrencyFormatter.FormatCurrency(player.marketValue));
        Vibration.Vibrate();
    }
}

public sealed class FieldPlayerSignedOverlayMediator
    : FieldPlayerOverlayMediator<FieldPlayerOverlayBaseVO, FieldPlayerSignedOverlayView>
{
    protected override void OnRegister()
    {
        base.OnRegister();
        AskForRatingAfterClosing(RatingTrigger.PostFpSigned);
    }
}
