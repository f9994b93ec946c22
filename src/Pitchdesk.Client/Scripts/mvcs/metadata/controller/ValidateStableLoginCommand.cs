/*
 * Decides whether to show the overlay that asks for an e-mail address. Execute first rules out
 * players who need no reminder, then compares the game time with a due time kept in the device's
 * preferences. When the time has come, it stores the next due time and opens the overlay.
 */
using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Orvex.VELL.Services.Auth;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.metadata.controller;

/// <summary>Reminds a player whose account hangs on this device alone, now and then, to secure it with an e-mail address.</summary>
public sealed class ValidateStableLoginCommand : Command
{
    private const string NextReminderKey = "reminder.stablelogin";

    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IGooglePlayAuth GooglePlayAuth { get; set; } = null!;

    public override void Execute()
    {
        // A missing configuration counts as disabled. The sign-in query stands last, so it is
        // skipped when an earlier condition already decides.
        if (TutorialModel.MockDataMode
            || ConfigurationModel.MetadataConfiguration?.StableLoginReminder is not { Enabled: true } options
            || PlayerModel.MyPlayer.isEmailUser
            || HasGamesAccount())
        {
            return;
        }

        // Without a readable stored time the first reminder counts from the account's creation: an
        // offset of 48 hours makes it due 172,800,000 ms later.
        var due = long.TryParse(Preferences.GetString(NextReminderKey), CultureInfo.InvariantCulture, out var stored)
            ? stored
            : PlayerModel.MyPlayer.creationTimeInMilliseconds + (options.FirstReminderOffsetHours * TimeSpan.MillisecondsPerHour);
        if (GameTimer.Now >= due)
        {
            // Counted from now and not from the old due time, so a long absence leads to one
            // reminder and not to a row of overdue ones.
            var next = GameTimer.Now + (options.ReminderFreqHours * TimeSpan.MillisecondsPerHour);
            Preferences.SetString(NextReminderKey, next.ToString(CultureInfo.InvariantCulture));
            OpenOverlaySignal.Dispatch(new RequestEmailOverlayParameter());
        }
    }

    private bool HasGamesAccount()
    {
        var isSignedIn = false;
        // The result stays false unless the assignment inside the guard completes.
        Log.Guard(() => isSignedIn = GooglePlayAuth.IsLoggedIn);
        return isSignedIn;
    }
}
