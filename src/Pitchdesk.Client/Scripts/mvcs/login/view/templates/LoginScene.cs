/*
 * Builds the login scene's object tree and wires its views to the objects they control. Build sets
 * up the lasting services and puts LoginScreen beside them, and the smaller methods each make one
 * piece of that screen. Objects are captured through out variables while the tree is being built
 * and then handed to the views, so a piece has to be created before the view or panel that uses
 * it.
 */
using com.brambleworks.pitchdesk.mvcs.assetBundle.view;
using com.brambleworks.pitchdesk.mvcs.login.config;
using com.brambleworks.pitchdesk.mvcs.overlay.view;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.stadium.view;
using com.brambleworks.pitchdesk.mvcs.support.service.impl;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Art;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using Tarn.Core.System;

namespace com.brambleworks.pitchdesk.mvcs.login.view;

/// <summary>The login scene: the screen that goes when loading ends, and beside it what stays for the whole game.</summary>
public static class LoginScene
{
    private const int PanelWidth = 1500;
    private const int EmblemSize = 296;

    /// <summary>
    /// The with expressions copy the hero look, so changing the size here leaves the shared
    /// typography as it is.
    /// </summary>
    private static readonly TextLook Wordmark = Typography.Hero with { Style = Typography.Hero.Style with { Size = 280 } };

    /// <summary>
    /// The help desk, renderers and dialogs are siblings of LoginScreen, not children, because
    /// LoginView destroys its own object at the end of loading. LoginBootstrap sits on their common
    /// parent, which lets LoginSelectionView find the version label by searching below it.
    /// </summary>
    [Template(Scenes.Folder + LoginBootstrap.SceneName)]
    private static SceneObject Build() =>
        new(LoginBootstrap.SceneName,
            new SceneObject("Application").With(new App()),
            new SceneObject("Login",
                    new SceneObject("HelpDesk").With(new HelpDeskService()),
                    TextureRendererTemplates.Renderers(),
                    DialogTemplates.Root(),
                    LoginScreen())
                .With(new WWWUtil(), new LoginBootstrap()));

    /// <summary>
    /// LoginView destroys the shade, title, loading area and version label first, then moves the
    /// stadium to the game's backdrop before it destroys the rest. The stadium is therefore passed
    /// separately and must stay out of the destroy list. The spinner is not in that list either, so
    /// it lasts until the screen itself goes. Only the title and the loading area are hidden while
    /// a club is set up.
    /// </summary>
    private static SceneObject LoginScreen() =>
        Kit.Root("LoginScreen",
                Stadium().As(out var stadium),
                Kit.Shape("Shade", Palette.Background)
                    .Gradient(Palette.Background.WithAlpha(0.85f), Palette.Background.WithAlpha(0))
                    .Fill()
                    .As(out var shade),
                Title().At(0.5f, 0.8f).As(out var title),
                Kit.Area("Loading",
                    LoadingMessage().As(out var loadingMessage),
                    DownloadProgress(loadingMessage)).Fill().As(out var loading),
                Kit.Label("Version", out _, Typography.Small)
                    .With(new VersionVisualizer())
                    .Pin(Pivot.BottomLeft, Metrics.PageMargin)
                    .As(out var version),
                Kit.Spinner().With(new SpinnerFeature(), out var spinner).Pin(Pivot.BottomRight, Metrics.PageMargin),
                Kit.Layer("LoginOverlays", 1).With(new OverlayQueueView()))
            .With(new LoginView
            {
                Stadium = stadium,
                spinner = spinner,
                gameObjectsToDestroyImmediateOnLogin = [shade, title, loading, version],
                gameObjectsToHideOnSetup = [title, loading],
            })
            .With(new LoginStateView
            {
                pitchdeskTitle = [title],
                loadingBars = [loading],
                versionLabel = version,
                spinner = spinner.SceneObject,
            })
            .With(new PlayBackgroundMusicLogin());

    /// <summary>
    /// The painted backdrop and the rendered picture share one area, and StadiumView receives both.
    /// </summary>
    private static SceneObject Stadium() =>
        Kit.Area("Stadium", NightStadium.Backdrop().As(out var painted), Kit.LivePicture("Rendered", out _).Fill().Get(out BaseTileRenderer tile))
            .Fill()
            .With(new StadiumView { tile = tile, stillPicture = painted });

    /// <summary>
    /// The product name is a literal, while the tagline is looked up by its key. The negative
    /// column gap draws the two lines together.
    /// </summary>
    private static SceneObject Title() =>
        Kit.Row(Gap.Large,
                Kit.Shape("Emblem", Palette.Accent, Metrics.CardRadius * 2, Kit.Icon("strategy", Metrics.HugeIcon + Gap.Medium, Palette.Ink))
                    .Size(EmblemSize)
                    .Shadow(),
                Kit.Column(-Gap.Medium,
                    Kit.Literal(Application.ProductName, Wordmark),
                    Kit.Text("login_tagline", Typography.Title).Tinted(Palette.Accent)).Padding(new Insets(0, 0, 0, Gap.Large)))
            .Named("Title");

    /// <summary>
    /// The tip's label and its row are passed separately: one takes the text, the other is the
    /// container around it, icon included. Both notices start inactive.
    /// </summary>
    private static SceneObject LoadingMessage() =>
        Panel("LoadingMessage",
                Notice("Tip", "lightbulb-on-outline", Palette.Gold, Kit.Label("TipText", out var tip, Typography.Paragraph))
                    .As(out var tipRow),
                Notice("PoorConnection", "wifi-alert", Palette.DangerText, Kit.Paragraph("loading_poor_connection")).As(out var errorRow),
                Kit.Section("loading_headline"),
                Kit.Bar("LoadingBar", out var bar))
            .With(new LoadingMessageView { label = tip, tipOfTheDayContainer = tipRow, errorContainer = errorRow, progressBar = bar });

    /// <summary>
    /// Takes the loading message because both panels are pinned to the same spot with the same
    /// width and would overlap if shown together. The progress component is added first, since the
    /// view beside it needs the reference.
    /// </summary>
    private static SceneObject DownloadProgress(SceneObject loadingMessage) =>
        Panel("DownloadProgress",
                Kit.Label("DownloadText", out var text, Typography.Paragraph),
                Kit.Bar("DownloadBar", out var bar, Palette.Info))
            .With(new UIDownloadProgress { ProgressBar = bar, ProgressLabel = text }, out var progress)
            .With(new AssetBundleDownloadProgressView { loadingMessage = loadingMessage, progress = progress });

    private static SceneObject Panel(string name, params IEnumerable<SceneObject> rows) =>
        Kit.Card(name, rows).Translucent().Width(PanelWidth).Pin(Pivot.Bottom, Gap.Huge);

    /// <summary>
    /// The row starts switched off, so the view that holds it has to activate it.
    /// </summary>
    private static SceneObject Notice(string name, string icon, Color color, SceneObject text) =>
        Kit.Well(name, Kit.Row(Gap.Medium, Kit.Icon(icon, color: color), text.Flex())).Inactive();
}
