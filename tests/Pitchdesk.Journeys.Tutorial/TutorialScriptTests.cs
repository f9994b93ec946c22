/*
 * Flattens the tutorial configuration into steps, text keys and control targets, then looks up
 * each name in the running game's bindings, prefabs, texts and target list. Names that are not
 * found become lines in one list, so a single run reports them together. The sequences'
 * preparations are checked last, by kind rather than by name.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.game.config;
using com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Engine;
using Pitchdesk.LocalServer;
using Pitchdesk.Mvcs;

namespace Pitchdesk.Journeys;

/// <summary>The server's tutorial script asks only for what the game has: observers, screens, controls, texts and preparations.</summary>
public class TutorialScriptTests : Journey
{
    private static readonly Configuration Script = DataFiles.Load<Configuration>("tutorial");

    [Fact]
    public void EveryNameInTheScriptIsKnownToTheGame()
    {
        // The observer and text provider bindings live in the running game's context, so the game
        // has to be entered before they can be asked.
        EnterGame();
        var game = Scenes.FindComponent<GameBootstrap>()!.Context!.InjectionBinder;
        var steps = Script.Sequences.SelectMany(sequence => sequence.Tutorials).SelectMany(tutorial => tutorial.Steps).ToList();
        // News is optional and so are the keys, so the nulls and empty strings this gathers are
        // dropped at the end.
        var keys = Script.Sequences.SelectMany(sequence => sequence.Tutorials)
            .SelectMany(tutorial => new[] { tutorial.News?.LocaKeyHeadline, tutorial.News?.LocaKeyBody })
            .Concat(Script.Sequences.SelectMany(sequence => new[] { sequence.LocaKeyHeadline, sequence.LocaKeyDescription }))
            .Concat(steps.Select(step => step.LocaKey))
            .Concat(steps.SelectMany(step => step.Choices).SelectMany(choice => new[] { choice.LocaKey, choice.ReactionLocaKey }))
            .Where(key => !string.IsNullOrEmpty(key));
        // Nothing is a legal target that points at no control, so it is left out before the
        // lookup.
        var targets = steps.SelectMany(step => new[] { step.Cover?.RevealedPath, step.Observer?.Configuration?.ButtonName })
            .Concat(steps.SelectMany(step => step.Pointer).Select(pointer => pointer.Path))
            .Where(target => !string.IsNullOrEmpty(target) && target != TutorialTargets.Nothing);

        // Each entry starts with its kind, and a name used by two steps is listed twice.
        string[] problems =
        [
            .. steps.Select(step => step.Observer?.Name).Where(name => !string.IsNullOrEmpty(name))
                .Where(name => !game.IsBound<ITutorialStepObserver>(name)).Select(name => $"observer {name}"),
            .. steps.Select(step => step.ContextName).Where(name => name.Length > 0 && MenuUtil.LoadPrefab(name) is null).Select(name => $"screen {name}"),
            .. steps.SelectMany(step => step.LocalizationProviders.Values)
                .Where(name => !game.IsBound<ILocalizationDataProvider>(name)).Select(name => $"text provider {name}"),
            .. keys.Where(key => !VellLocalization.Has(key)).Select(key => $"text {key}"),
            .. targets.Where(target => !TutorialTargets.All.Contains(target)).Select(target => $"control {target}"),
        ];

        // A failure here ends the test, so the preparations are only checked once the names are in
        // order.
        Assert.True(problems.Length == 0, string.Join(Environment.NewLine, problems));

        // The game has a preparator for every other kind.
        Assert.DoesNotContain(
            Script.Sequences.SelectMany(sequence => sequence.Preparations),
            preparation => preparation.OpCase is Preparation.OpOneofCase.None or Preparation.OpOneofCase.UpdateFieldPlayer);
    }
}
