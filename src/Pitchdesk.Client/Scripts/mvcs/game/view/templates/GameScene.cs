/*
 * Builds the game scene's object tree in code: Build is the template under the scene's path, and
 * Root stacks the layers by their depth number and attaches the components that serve the whole
 * scene. The layers hand each other references through out variables. Arguments run from left to
 * right, so a layer that uses menu, bar or newspaper has to stand after the one that yields it.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayerDetail.view.templates;
using com.brambleworks.pitchdesk.mvcs.game.config;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.inbox.view.ui.renderer;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.mvcs.matchSchedule.view;
using com.brambleworks.pitchdesk.mvcs.overlay.view;
using com.brambleworks.pitchdesk.mvcs.tutorial.view.templates;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>The scene in which the game is played. It is loaded on top of the login scene.</summary>
public static class GameScene
{
    /// <summary>
    /// The template path and the object's name both come from GameBootstrap.SceneName, so they
    /// change together.
    /// </summary>
    [Template(Scenes.Folder + GameBootstrap.SceneName)]
    private static SceneObject Build() => new(GameBootstrap.SceneName, Root());

    /// <summary>
    /// The overlay queue and the newspaper refer to each other: the queue takes the newspaper as
    /// its holder when it is made, and newspaper.overlays is set inside the validator's
    /// initializer, once every layer exists. The blocker is made along with the content but placed
    /// directly under the root, so that it is not confined to the Screens layer.
    /// </summary>
    private static SceneObject Root() =>
        Kit.Root("Game",
                Kit.Layer("Backdrop", 0, Kit.Backdrop().Named("Plain")).As(out var backdrop),
                Kit.Layer("Screens", 1, ShellTemplates.Content(out var menu, out var blocker)).As(out var screens),
                Kit.Layer("SideLists", 2).With(new InventoryLeftListFactoryView()),
                Kit.Layer("Header", 2, ShellTemplates.Header(menu, out var bar)).As(out var header),
                Kit.Layer("Transition", 3, MatchTransition.BuildLink()),
                Kit.Layer("Tutorial", 3, TutorialStepTemplates.StepLayer(bar), NewspaperTemplates.Layer(out var newspaper)).As(out var tutorial),
                Kit.Layer("Overlays", 4).With(new OverlayQueueView { holder = newspaper }, out var queue).As(out var overlays),
                Kit.Layer("Profiles", 4, SlideProfileTemplates.Factory()),
                Kit.Layer("Dialogs", 5, NoticeTemplates.StatusBanner()).With(new SystemMessageView()).As(out var dialogs),
                Kit.Layer("Money", 6).With(new CurrencyRewardAnimationFactory
                {
                    budgetTarget = bar.standardMoney.SceneObject,
                    coinTarget = bar.premiumMoney.SceneObject,
                }),
                blocker)
            .With(queue.startupMessageValidator = new StartupMessageValidator { menuContentView = menu, overlayQueueView = newspaper.overlays = queue })
            .With(new FirstMenuLinkView { homeContext = Templates.Get(MenuUtil.BasePath + HomePages.Screen) })
            .With(new GameSceneLayers
            {
                Backdrop = backdrop,
                Screens = screens,
                Header = header,
                Tutorial = tutorial,
                Overlays = overlays,
                Dialogs = dialogs,
            })
            .With(new GameBootstrap(), new DamagedFilesNotice(), new PlayBackgroundMusicIngameLoop());
}
