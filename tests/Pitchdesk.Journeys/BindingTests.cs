/*
 * Asks the game's contexts which of their injections no binding can fill, so that a forgotten
 * binding fails here and not when a player opens the screen. The first context and the bootstrap's
 * exist only once the game is entered; the screens' contexts are found by reflection and mapped on
 * fresh scene objects.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.mvcs.common.service.impl;
using com.brambleworks.pitchdesk.mvcs.game.config;
using Pitchdesk.Client;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace Pitchdesk.Journeys;

public class BindingTests : Journey
{
    [Fact]
    public void EveryInjectionOfEveryContextCanBeFilledAtStartUp()
    {
        EnterGame();
        List<Context> contexts = [Context.First!, Scenes.FindComponent<GameBootstrap>()!.Context!, .. ScreenContexts().Select(Map)];

        var unresolved = contexts
            .SelectMany(context => context.FindUnresolved().Select(injection => $"{context.GetType().Name}: {injection}"))
            .Concat(((TutorialServiceFactory)Get<ITutorialServiceFactory>()).FindUnresolved())
            .ToList();

        // The joined list is the failure message, so one run names all the gaps.
        Assert.True(unresolved.Count == 0, string.Join(Environment.NewLine, unresolved));
    }

    /// <summary>
    /// Abstract contexts cannot be created, and those derived from BaseContext are left out.
    /// </summary>
    private static IEnumerable<Type> ScreenContexts() =>
        typeof(GameEntry).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Context)) && !type.IsAbstract && !type.IsSubclassOf(typeof(BaseContext)));

    private static Context Map(Type type) =>
        SceneObject.Create(type.Name).AddComponent<ContextView>().MapContext((Context)Activator.CreateInstance(type)!);
}
