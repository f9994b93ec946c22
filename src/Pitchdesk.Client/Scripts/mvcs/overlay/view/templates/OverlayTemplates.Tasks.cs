/*
 * Builds the overlays that announce a manager's task, hand over its reward and have the contract
 * signed, and registers the signature sprite that the contract shows. The methods follow one
 * pattern: lay out the dialog, capture its changing widgets, and pass them to the view attached at
 * the end. The signature's name and size constants tie the registered drawing to the widget that
 * displays it. CardHeight, Announcement and Body come from the same partial class.
 */
using com.brambleworks.pitchdesk.mvcs.overlay.view.managerTask;
using com.brambleworks.pitchdesk.mvcs.overlay.view.managerTaskReward;
using com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view;

// The overlays of the manager's tasks.
public static partial class OverlayTemplates
{
    /// <summary>
    /// RegisterSignature adds the drawing under this name and ManagerContract asks for it by the
    /// same name, so both must keep using the constant.
    /// </summary>
    private const string SignatureSprite = "contract_signature";
    /// <summary>
    /// Width and height serve as the canvas of the drawing and as the size of the widget, which
    /// keeps the signature's proportions as drawn.
    /// </summary>
    private const int SignatureWidth = 640;
    private const int SignatureHeight = 160;

    /// <summary>
    /// The countdown label is a child of the close button, so the remaining amount appears on the
    /// button itself. Its renderer is given a minimum of 1 for showing the label, and the view
    /// receives the renderer, not the label.
    /// </summary>
    [Template(Folder + "ManagerTaskOverlay")]
    private static SceneObject ManagerTask() =>
        Kit.Dialog("Overlay",
                Kit.StoryCharacter(CharacterNames.PersonalAssistant, CharacterExpressions.Happy).Size(CardHeight).AlignSelf(Align.Center),
                Body(Kit.Text("overlay_manager_task_headline", Typography.Headline)),
                Body(Kit.Paragraph("overlay_manager_task_body")),
                Kit.PrimaryButton("Close", "overlay_manager_task_close", out var close)
                    .Add(Kit.Label("Countdown", out var seconds, Typography.Button)
                        .With(new AmountRenderer { amountLabel = seconds, minAmountToShowLabel = 1 }, out var countdown)))
            .With(new ManagerTaskOverlayView { closeButton = close, countdown = countdown });

    /// <summary>
    /// Budget and coin icons are both built beside a single amount, and the view receives all three
    /// so that it can choose what to show. The Collect button is passed as the view's closeButton;
    /// the dialog has no other button. The particle renderer sits on the same well that the view
    /// gets as rewardContainer.
    /// </summary>
    [Template(Folder + "ManagerTaskRewardOverlay")]
    private static SceneObject ManagerTaskReward() =>
        Announcement("check-bold", Palette.Accent, Kit.Label("Headline", out var headline, Typography.Headline),
                Kit.Text("overlay_manager_task_done", Typography.Section).Named("TaskDone").Tinted(Palette.Accent).TextAt(Pivot.Center),
                Body(Kit.Label("Body", out var body, Typography.Paragraph)),
                Kit.Well("Reward",
                        Kit.Row(Gap.Medium,
                            Kit.Icon(CommonSprites.Budget, Metrics.LargeIcon).As(out var budget),
                            Kit.Icon(CommonSprites.Coins, Metrics.LargeIcon).As(out var coins),
                            Kit.Figure("Amount", out var amount)).Justify(Align.Center))
                    .Get(out Widget reward)
                    .With(new RewardParticleRenderer(), out var flight),
                Kit.PrimaryButton("Collect", "overlay_collect", out var collect))
            .With(new ManagerTaskRewardOverlayView
            {
                closeButton = collect,
                headline = headline,
                body = body,
                rewardContainer = reward,
                budgetSprite = budget,
                coinSprite = coins,
                amount = amount,
                rewardFx = flight,
            });

    /// <summary>
    /// The body text is localised while the view is being created, and the view keeps what
    /// LocalizeLabel returns; the ! asserts that this is not null without checking it at run time.
    /// Signing takes a swipe button, handed over as signButton, and the dialog has no Close button.
    /// </summary>
    [Template(Folder + "ManagerContractTutorialOverlay")]
    private static SceneObject ManagerContract() =>
        Kit.Dialog("Overlay",
                Kit.Crest("Crest", out var crest, Metrics.HugeIcon + Gap.Huge).AlignSelf(Align.Center),
                Kit.Text("overlay_manager_contract_headline", Typography.Headline).TextAt(Pivot.Center),
                Body(Kit.Label("Body", out var body, Typography.Paragraph)),
                Kit.Well("SignatureLine",
                        Kit.Sprite("Signature", out var signature, spriteName: SignatureSprite)
                            .Size(SignatureWidth, SignatureHeight)
                            .AlignSelf(Align.Center),
                        Kit.Divider())
                    .With(new RewardParticleRenderer(), out var flight),
                Kit.SwipeButton("Sign", "overlay_manager_contract_sign", out var sign))
            .With(new ManagerContractOverlayView
            {
                body = WidgetUtils.LocalizeLabel(body, "overlay_manager_contract_body", "", "")!,
                logoRenderer = crest,
                signatureSprite = signature,
                rewardParticleRenderer = flight,
                signButton = sign,
            });

    [Sprites]
    private static void RegisterSignature() => SpriteCatalog.Add(SignatureSprite, SignatureWidth, SignatureHeight, canvas =>
    {
        // The path is drawn in canvas units without scaling: its points span 30 to 615 across and
        // 0 to 150 down, which fits the 640 by 160 canvas. If the size constants change, these
        // coordinates must change with them. The path wraps a native object, so using releases it
        // after each drawing.
        using var stroke = SKPath.ParseSvgPathData(
            "M30 130 C70 20 110 0 90 140 C120 40 170 20 150 130 C190 70 220 70 210 115 C250 60 270 130 300 95 C330 60 340 130 370 100 "
            + "C420 10 440 20 400 150 C430 80 470 120 500 95 C530 75 560 120 615 70");
        canvas.DrawPath(stroke, Paints.Stroke(Palette.Accent, 7));
    });
}
