/*
 * Builds the overlays about one player and the forms that ask for a name or an e-mail address.
 * AboutPlayerParts supplies the shared top of the player overlays. AboutPlayer puts it straight
 * into a dialog, while the sell overlay puts it into the Picture column, whose widget becomes
 * screenshotTarget, so whatever stands outside that column stays out of the shared picture. The
 * sell overlay also gives its view one object for each of four states. Views are attached last,
 * since their initializers take the widgets caught in out variables.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.mvcs.overlay.view.fieldPlayerLevelUp;
using com.brambleworks.pitchdesk.mvcs.overlay.view.fieldPlayerSell;
using com.brambleworks.pitchdesk.mvcs.overlay.view.fieldPlayerSigned;
using com.brambleworks.pitchdesk.mvcs.overlay.view.loginEmail;
using com.brambleworks.pitchdesk.mvcs.overlay.view.playerName;
using com.brambleworks.pitchdesk.mvcs.overlay.view.skillActivated;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view;

// The overlays about one player, and those that ask for a text.
public static partial class OverlayTemplates
{
    private const int AvatarSize = 480;
    /// <summary>
    /// Given to the e-mail field where the name fields get NameRules.LongestName. EmailForm uses
    /// it, so it holds for both e-mail overlays.
    /// </summary>
    private const int AddressLength = 254;

    /// <summary>
    /// Headline and body are labels without a text key, so the view has to fill them. The avatar,
    /// position, name, flag and potential come from AboutPlayer and are not passed to this view.
    /// </summary>
    [Template(Folder + "FieldPlayerSignedOverlay")]
    private static SceneObject FieldPlayerSigned() =>
        AboutPlayer(Kit.Label("Headline", out var headline, Typography.Headline),
                Body(Kit.Label("Body", out var text, Typography.Paragraph)),
                Kit.PrimaryButton("Close", "overlay_great", out var close))
            .With(new FieldPlayerSignedOverlayView { closeButton = close, headlineLabel = headline, textLabel = text });

    /// <summary>
    /// The row shows the strength before and after the level-up with an arrow between them: the old
    /// value muted, the new one in the accent color. Both labels and the message go to the view to
    /// be filled. The confetti is added over the dialog and starts inactive, and the view receives
    /// it as particles.
    /// </summary>
    [Template(Folder + "FieldPlayerLevelUpOverlay")]
    private static SceneObject FieldPlayerLevelUp() =>
        AboutPlayer(Kit.Text("overlay_fieldplayer_level_up_headline", Typography.Headline),
                Kit.Row(Gap.Medium,
                        Kit.Label("Before", out var before, Typography.Hero).Tinted(Palette.Muted),
                        Kit.Icon("arrow-right-bold", Metrics.LargeIcon, Palette.Muted),
                        Kit.Label("Now", out var now, Typography.Hero).Tinted(Palette.Accent))
                    .Named("LevelUp")
                    .Justify(Align.Center),
                Body(Kit.Label("Body", out var message, Typography.Paragraph)),
                Kit.PrimaryButton("Close", "overlay_great", out var close))
            .Add(new SceneObject("Confetti").With(new Confetti()).Fill().Inactive().As(out var confetti))
            .With(new FieldPlayerLevelUpOverlayView
            {
                closeButton = close,
                strengthBeforeLabel = before,
                strengthNowLabel = now,
                messageLabel = message,
                particles = confetti,
            });

    // The market button sets a new price. What is shared is the picture of the player and his price, without the
    // buttons and the sentences that speak to the seller.
    [Template(Folder + "FieldPlayerSellOverlay")]
    private static SceneObject FieldPlayerSell() =>
        Kit.Dialog("Overlay",
                Kit.Column(Gap.Large,
                        [
                            .. AboutPlayerParts(Kit.Text("overlay_fieldplayer_sell_headline", Typography.Headline)),
                            Body(FieldPlayerCells.Text(new FieldPlayerTransferListingPriceRenderer(), Typography.Figure).Tinted(Palette.Accent)),
                        ])
                    .Named("Picture")
                    .As(out var picture),
                Body(Kit.Paragraph("overlay_fieldplayer_sell_text")).As(out var decision),
                Kit.Spinner().AlignSelf(Align.Center).As(out var pending),
                Body(Kit.Paragraph("overlay_fieldplayer_shared")).As(out var success),
                Body(Kit.Paragraph("overlay_fieldplayer_share_failed")).As(out var error),
                Kit.Actions(
                    Kit.SecondaryButton("Share", "overlay_fieldplayer_share", out var share),
                    Kit.SecondaryButton("Market", "overlay_fieldplayer_market", out var market),
                    Kit.PrimaryButton("Close", "overlay_continue", out var close)))
            .Get(out TweenScale opening)
            .With(new FieldPlayerSellOverlayView
            {
                closeButton = close,
                shareButton = share,
                transferMarketButton = market,
                openingTween = opening,
                screenshotTarget = picture.GetComponent<Widget>()!,
                stateSpecificObjectsConfig = new()
                {
                    [FieldPlayerSellOverlayView.State.Decision] = decision,
                    [FieldPlayerSellOverlayView.State.SharePending] = pending,
                    [FieldPlayerSellOverlayView.State.ShareSuccess] = success,
                    [FieldPlayerSellOverlayView.State.ShareError] = error,
                },
            });

    /// <summary>
    /// Both skills use the same block with different captions. The view receives a slot for each
    /// and, on rendering, points the first at the latest active skill and the second at the one
    /// after it. A block whose index falls outside the player's skill list is hidden as a whole.
    /// </summary>
    [Template(Folder + "SkillActivatedOverlay")]
    private static SceneObject SkillActivated() =>
        AboutPlayer(Kit.Text("overlay_skill_activated_headline", Typography.Headline),
                ExplainedSkill("overlay_skill_activated_learnt", out var learnt),
                ExplainedSkill("overlay_skill_activated_next", out var next),
                Kit.PrimaryButton("Close", "overlay_great", out var close))
            .With(new SkillActivatedOverlayView { closeButton = close, skill = learnt, skillNext = next });

    /// <summary>
    /// NameRules.LongestName goes to both inputs and to the rule shown below them, so the stated
    /// limit and the enforced one cannot drift apart. No handlers are attached here: the view does
    /// that in OnCreate for the confirm button and both inputs.
    /// </summary>
    [Template(Folder + "FieldPlayerChangeNameOverlay")]
    private static SceneObject FieldPlayerChangeName() =>
        Kit.Dialog("Overlay",
                Kit.DialogHeader(Kit.Title("overlay_change_name_headline"), out var close),
                Kit.Paragraph("overlay_change_name_text"),
                Kit.Row(Gap.Medium,
                    Kit.TextField("FirstNameInput", out var first, "overlay_change_name_first", NameRules.LongestName).Flex(),
                    Kit.TextField("LastNameInput", out var last, "overlay_change_name_last", NameRules.LongestName).Flex()),
                Kit.NameRule(NameRules.LongestName, first, last),
                Kit.PrimaryButton("Confirm", "overlay_change_name_confirm", out var confirm))
            .With(new FieldPlayerChangeNameOverlayView
            {
                closeButton = close,
                firstName = first,
                lastName = last,
                confirmButton = confirm
            });

    /// <summary>
    /// The description is passed as a label and a key instead of finished text, because the view
    /// localizes it in OnStart, where it also inserts the product name. The hint starts hidden, and
    /// the view shows it once the input holds something that is not a valid address.
    /// </summary>
    [Template(Folder + "RequestEmailOverlay")]
    private static SceneObject RequestEmail() =>
        EmailForm("overlay_request_email_headline", out var close, out var description, out var input, out var hint, out var send)
            .With(new RequestEmailOverlayView
            {
                closeButton = close,
                descriptionLabel = description,
                descriptionKey = "overlay_request_email_text",
                input = input,
                invalidHint = hint,
                sendButton = send,
            });

    /// <summary>
    /// Has the same form as the e-mail request and differs in headline, description key and view. A
    /// change to the layout belongs in EmailForm and then affects both overlays.
    /// </summary>
    [Template(Folder + "EmailLoginOverlay")]
    private static SceneObject EmailLogin() =>
        EmailForm("overlay_email_login_headline", out var close, out var description, out var input, out var hint, out var send)
            .With(new LoginWithEmailOverlayView
            {
                closeButton = close,
                descriptionLabel = description,
                descriptionKey = "overlay_email_login_text",
                input = input,
                invalidHint = hint,
                sendButton = send,
            });

    /// <summary>
    /// Returns the dialog without a view, so that the two callers can attach their own, and hands
    /// out the widgets those views need. The hint sits in one column with the input, which keeps it
    /// right below the field, and it starts inactive so that an untouched form shows no error.
    /// </summary>
    private static SceneObject EmailForm(
        string titleKey, out Button close, out Label description, out TextInput input, out SceneObject hint, out Button send) =>
        Kit.Dialog("Overlay",
            Kit.DialogHeader(Kit.Title(titleKey), out close),
            Kit.Label("Body", out description, Typography.Paragraph),
            Kit.Column(Gap.Small,
                Kit.TextField("Email", out input, "overlay_email_placeholder", AddressLength),
                Kit.Text("overlay_email_invalid", Typography.Small).Tinted(Palette.DangerText).Named("Invalid").Inactive().As(out hint)),
            Kit.PrimaryButton("Send", "overlay_email_send", out send));

    /// <summary>
    /// Puts the caller's content below the shared player parts. No player is passed in: the parts
    /// are placed here without data, and the headline is the one part that the caller chooses.
    /// </summary>
    private static SceneObject AboutPlayer(SceneObject headline, params IEnumerable<SceneObject> content) =>
        Kit.Dialog("Overlay", [.. AboutPlayerParts(headline), .. content]);

    /// <summary>The headline over the player's portrait, position, name, flag and potential.</summary>
    private static SceneObject[] AboutPlayerParts(SceneObject headline) =>
    [
        Body(headline),
        ProfileTemplates.Avatar(out _).Size(AvatarSize).AlignSelf(Align.Center),
        Kit.Row(Gap.Small, FieldPlayerCells.Position(), FieldPlayerCells.Name(), FieldPlayerCells.Flag(),
            FieldPlayerCells.Potential())
            .Justify(Align.Center),
    ];

    /// <summary>
    /// Builds the caption, name and description of one skill beside its icon. The row is returned
    /// for the layout, while the slot is handed out for the view, which uses it to choose the skill
    /// and to show or hide the block.
    /// </summary>
    private static SceneObject ExplainedSkill(string captionKey, out SkillActivatedOverlayView.SkillSlot slot)
    {
        // Built before the row because the skill slot takes the name and description labels as
        // arguments, although the texts stand to the right of the slot.
        var texts = Kit.Column(Gap.None,
            Kit.Section(captionKey),
            Kit.Label("Name", out var name, Typography.Strong),
            Kit.Label("Description", out var description, Typography.Note));
        // The index given here does not last: SkillActivatedOverlayView sets slotIndex on this
        // renderer whenever it renders. Get fetches the renderer from the slot so that the view
        // can reach it.
        var row = Kit.Row(Gap.Medium,
            ItemTemplates.SkillSlot(0, name, description).Width(Metrics.HugeIcon).Get(out FieldPlayerSlotRenderer renderer),
            texts.Flex());
        // The container is the whole row and not just the icon, so hiding it takes the caption and
        // texts along. A player with no further skill thus sees no empty section for the next one.
        slot = new(renderer, row);
        return row;
    }
}
