/*
 * Lays out the advert dialog and paints the picture it shows. Build creates the parts in their
 * starting state and passes them to InHouseAdsOverlayView, which later swaps the countdown for the
 * close button and reveals the picture. The picture is served as a resource under the view's own
 * path constant, so the view's LoadTexture reaches Paint by way of the resource name.
 */
using com.brambleworks.pitchdesk.mvcs.shop.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.inHouseAds;

/// <summary>The game's own advert, and its picture.</summary>
public static class InHouseAdsOverlayTemplate
{
    private const int PictureWidth = 1200;
    /// <summary>
    /// Sets both the height of the frame in the dialog and that of the painted texture.
    /// </summary>
    private const int PictureHeight = 520;

    /// <summary>
    /// The close button and the picture start inactive. The view activates the first when the
    /// countdown ends and the second when its texture has loaded.
    /// </summary>
    [Template(OverlayTemplates.Folder + "InHouseAdsOverlay")]
    private static SceneObject Build() =>
        Kit.Dialog("Overlay", Metrics.WideDialogWidth,
                Kit.Row(Gap.Medium,
                    Kit.Text("inhouse_ad_headline", Typography.Title).Flex(),
                    Kit.Well("Countdown", Kit.Label("Seconds", out var seconds, Typography.Value).Configure<Label>(label => label.Text = "15"))
                        .As(out var countdown),
                    Kit.Stack(Kit.IconButton("Close", "close", out var close)).As(out var closeContainer).Inactive()),
                Kit.Clip("PictureFrame", Metrics.CardRadius, Kit.Picture("Picture", out var picture, ImageFit.Cover).Fill().Inactive()).Height(PictureHeight),
                Kit.Card("DoublePurchaseBanner",
                        Kit.Row(Gap.Medium,
                            Kit.Text("shop_double_purchase_headline", Typography.Strong).Flex(),
                            Kit.Label("RemainingTime", out var remaining, Typography.Strong)))
                    .Padding(Gap.Large, Gap.Medium)
                    .Border(Palette.Warning)
                    .With(new DoublePurchaseBannerRenderer { remainingTimeLabel = remaining }, out var banner),
                Kit.Row(Gap.Large,
                    Kit.Column(Gap.Tiny,
                            Kit.Text("inhouse_ad_pitch", Typography.Small),
                            Kit.Row(Gap.Small,
                                Kit.Sprite("Budget", out _, Metrics.Icon, CommonSprites.Budget),
                                Kit.Label("Amount", out var amount, Typography.Value).With(new UIExtendedLocalize { key = "inhouse_ad_amount" }, out var amountText),
                                Kit.Label("Extra", out var extra, Typography.Strong).Tinted(Palette.Warning)))
                        .Flex(),
                    Kit.Button("Buy", ButtonKind.Primary, out var buy,
                        Kit.Label("Cost", out var cost, Typography.Button).With(new UIExtendedLocalize { key = "inhouse_ad_cost" }, out var costText))))
            .With(new InHouseAdsOverlayView
            {
                closeButton = close,
                contentTexture = picture,
                amountLabel = amountText,
                costLabel = costText,
                countdownLabel = seconds,
                buyButton = buy,
                doublePurchaseBannerRenderer = banner,
                extraAmountLabel = extra,
                countdownContainer = countdown,
                closeButtonContainer = closeContainer,
            });

    /// <summary>
    /// Answers to a single name, the view's template filled with "english", which gives
    /// interstitial_budget_english. For other names it returns null.
    /// </summary>
    [Resource(InHouseAdsOverlayView.TextureBasePath)]
    private static Texture? Picture(string name) =>
        name == string.Format(InHouseAdsOverlayView.TexturenameTemplate, "english") ? Texture.Paint(PictureWidth, PictureHeight, Paint) : null;

    // A floodlit stand above a fan of banknotes: the investor's money arriving at the club.
    private static void Paint(SKCanvas canvas)
    {
        using var sky = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(0, PictureHeight), [Palette.Raised.ToSkia(), Palette.Background.ToSkia()], SKShaderTileMode.Clamp);
        // The background covers the whole canvas, so it has to be painted before everything else.
        canvas.DrawRect(0, 0, PictureWidth, PictureHeight, new SKPaint { Shader = sky });
        for (var light = 0; light < 4; light++)
        {
            // The four lamps stand at 150, 450, 750 and 1050, which leaves the same margin of 150
            // at both edges of the 1200 wide picture.
            var x = 150 + (light * 300);
            // The blurred glow goes down first, so that the small sharp lamp lies on top of it.
            canvas.DrawCircle(x, 90, 70, Paints.Blurred(Color.White, 0.35f, 40));
            canvas.DrawCircle(x, 90, 16, Paints.Fill(Color.White));
        }

        canvas.DrawRect(0, 300, PictureWidth, 40, Paints.Fill(Palette.Line));
        for (var note = 0; note < 5; note++)
        {
            // Saving and restoring the canvas gives each note its own angle. Without the pair the
            // rotations would add up from note to note.
            canvas.Save();
            // The angles run from -20 to 20 degrees in steps of 10. The pivot at height 470 lies
            // 70 below the notes' lower edge at 400, which spreads them like a fan, with later
            // notes covering earlier ones.
            canvas.RotateDegrees(-20 + (note * 10), PictureWidth / 2f, 470);
            var rect = SKRect.Create((PictureWidth / 2f) - 150, 250, 300, 150);
            canvas.DrawRoundRect(rect, 14, 14, Paints.Fill(Palette.Accent));
            canvas.DrawRoundRect(rect, 14, 14, Paints.Stroke(Palette.Ink, 6));
            canvas.DrawCircle(rect.MidX, rect.MidY, 40, Paints.Stroke(Palette.Ink, 6));
            canvas.Restore();
        }
    }
}
