using System.Collections;
using com.brambleworks.pitchdesk.mvcs.analytics.service.impl;
using com.brambleworks.pitchdesk.mvcs.localization.service.impl;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.login.config;

/// <summary>The boot scene's entry: it loads the built-in texts and then the next scene.</summary>
public sealed class LoadSceneOnStart : Component
{
    public const string BootSceneName = "gameAnalytics";

    /// <summary>The scene to go on to; none when empty.</summary>
    public required string sceneName { get; init; }

    public bool additive { get; init; }

    public IReadOnlyList<SceneObject?> activateOnStart { get; init; } = [];

    protected override void OnStart() => StartRoutine(Boot());

    private IEnumerator Boot()
    {
        CloudAnalyticsService.Instance.Init();
        CloudAnalyticsService.Instance.SendDesignEvent("startSceneLoaded");
        yield return Wait.EndOfFrame;
        foreach (var sleeper in activateOnStart)
        {
            sleeper.TrySetActive(true);
        }

        yield return null;
        Context.ForgetFirst();

        // Should the built-in texts be unreadable, the server's arrive a moment later.
        yield return new LocalizationService().LoadLocal().ToEnumerator();
        if (sceneName.Length > 0)
        {
            Scenes.Load(sceneName, additive);
        }
    }
}
