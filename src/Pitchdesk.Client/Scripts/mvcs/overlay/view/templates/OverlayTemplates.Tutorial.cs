/*
 * Builds the tutorial's overlays: a chapter's reward beside a character, an explanation in pages,
 * and the closing announcement. Each method composes the dialog and passes the captured widgets to
 * its view, which fills, shows or hides them later. The paged overlay creates its pages from a
 * number range through TutorialPage, and its view reads them back as the pager's children. Page
 * order in the range is therefore the order in which the player reads them.
 */
using com.brambleworks.pitchdesk.mvcs.overlay.view.tutorial;
using com.brambleworks.pitchdesk.mvcs.overlay.view.tutorialFinished;
using com.brambleworks.pitchdesk.mvcs.overlay.view.tutorialrewad;
using com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view;

// The overlays of tutorial steps: a chapter's reward, explanations in pages, and the end of the tutorial.
public static partial class OverlayTemplates
{
    /// <summary>
    /// Appended to Folder it gives the template path Prefabs/Overlays/TutorialPagesOverlay; being
    /// public, it lets other code name the overlay without repeating the text.
    /// </summary>
    public const string TutorialPagesOverlay = "TutorialPagesOverlay";
    /// <summary>
    /// Pages are numbered from 1 to this count, and each needs its own texts. Raising it to 4 calls
    /// for tutorial_pages_4_headline and tutorial_pages_4_body.
    /// </summary>
    private const int TutorialPageCount = 3;
    private const int PortraitWidth = 480;
    /// <summary>
    /// Sets the height of the pager in TutorialPages too, so resizing the portrait also changes the
    /// room for the page texts.
    /// </summary>
    private const int PortraitHeight = 540;

    /// <summary>
    /// Headline and body reach the view as the UIExtendedLocalize components attached to the
    /// labels, not as the labels themselves. The portrait keeps a fixed size while the text column
    /// flexes into the remaining width. Both currency icons are created here, and the view receives
    /// each one to switch separately.
    /// </summary>
    [Template(Folder + "TutorialRewardOverlay")]
    private static SceneObject TutorialReward() =>
        Kit.Dialog("Overlay", Metrics.WideDialogWidth - (Gap.Huge * 4),
                Kit.Row(Gap.Large,
                        Kit.Picture("Character", out var character, ImageFit.Cover).Size(PortraitWidth, PortraitHeight),
                        Kit.Column(Gap.Medium,
                                Kit.Label("Headline", out var headline, Typography.Title).Lines(2).With(new UIExtendedLocalize(), out var headlineText),
                                Kit.Label("Body", out var body, Typography.Paragraph).With(new UIExtendedLocalize(), out var bodyText),
                                Kit.Well("Reward",
                                        Kit.Row(Gap.Medium,
                                                Kit.Icon(CommonSprites.Budget, Metrics.LargeIcon).As(out var budget),
                                                Kit.Icon(CommonSprites.Coins, Metrics.LargeIcon).As(out var coins),
                                                Kit.Figure("Amount", out var amount))
                                            .Justify(Align.Center))
                                    .As(out var reward)
                                    .With(new RewardParticleRenderer(), out var flight))
                            .Flex())
                    .Items(Align.Start),
                Kit.PrimaryButton("Collect", "overlay_collect", out var collect))
            .With(new TutorialRewardOverlayView
            {
                headline = headlineText,
                body = bodyText,
                rewardContainer = reward,
                coinSprite = coins,
                budgetSprite = budget,
                amount = amount,
                rewardFx = flight,
                characterTexture = character,
                collectButton = collect,
            });

    /// <summary>
    /// The NoReward label and the icons with the amount share one row as alternatives: the view
    /// shows the label on earlier pages or without a reward, and the icons and amount on the last
    /// page. The spacer pushes the Next button to the far end. The amount's text is fixed here,
    /// since the view merely switches it on and off.
    /// </summary>
    [Template(Folder + TutorialPagesOverlay)]
    private static SceneObject TutorialPages() =>
        Kit.Dialog("Overlay", Metrics.WideDialogWidth,
                Kit.Pages("Pages", out var pager, Enumerable.Range(1, TutorialPageCount).Select(TutorialPage)).Height(PortraitHeight),
                Kit.Row(Gap.Medium,
                        Kit.Label("NoReward", out var noReward, Typography.Section),
                        Kit.Icon(CommonSprites.Budget, Metrics.Icon).As(out var budget),
                        Kit.Icon(CommonSprites.Coins, Metrics.Icon).As(out var coins),
                        Kit.Text("tutorial_pages_reward", Typography.Amount).As(out var amount),
                        Kit.Spacer(),
                        Kit.Area("Flight").Size(Metrics.Icon).With(new RewardParticleRenderer(), out var flight),
                        Kit.PrimaryButton("Next", "dialog_tutorial_next", out var next, "chevron-right"))
                    .Named("Buttons")
                    .As(out var buttons))
            .With(new TutorialOverlayView
            {
                centerOnChild = pager,
                noRewardLabel = noReward,
                amountLabel = amount,
                coinSprite = coins,
                budgetSprite = budget,
                rewardParticleRenderer = flight,
                buttonContainer = buttons,
                nextButton = next,
            });

    /// <summary>
    /// All texts are fixed by their keys, so the view needs nothing but the close button.
    /// </summary>
    [Template(Folder + "TutorialFinishedOverlay")]
    private static SceneObject TutorialFinished() =>
        Announcement("flag-checkered", Palette.Accent, Kit.Text("tutorial_finished_headline", Typography.Headline),
                Body(Kit.Paragraph("tutorial_finished_body")),
                Kit.PrimaryButton("Close", "overlay_great", out var close))
            .With(new TutorialFinishedOverlayView { closeButton = close });

    /// <summary>
    /// Page 2 takes tutorial_pages_2_headline and tutorial_pages_2_body and is named Page2. The
    /// number starts at 1 while the view counts from 0, so Page1 is index 0 there.
    /// </summary>
    private static SceneObject TutorialPage(int page) =>
        Kit.Column(Gap.Medium,
                Kit.Title($"tutorial_pages_{page}_headline"),
                Kit.Paragraph($"tutorial_pages_{page}_body"))
            .Named($"Page{page}")
            .Padding(Gap.Large);
}
