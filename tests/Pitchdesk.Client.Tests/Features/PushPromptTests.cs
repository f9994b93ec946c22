using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.notification.controller;
using com.brambleworks.pitchdesk.mvcs.player.model.impl;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Tests.Features;

public sealed class PushPromptTests : FeatureTest
{
    private const long Hour = TimeSpan.MillisecondsPerHour;
    private const long ThreeDays = 3 * TimeSpan.MillisecondsPerDay;

    [Theory]
    // A new account is asked again after a quarter of an hour, one of exactly three days after a day.
    [InlineData(Hour, "0", true, 15 * TimeSpan.MillisecondsPerMinute)]
    [InlineData(ThreeDays, "0", true, TimeSpan.MillisecondsPerDay)]
    // The next prompt must be strictly later than the stored time.
    [InlineData(Hour, "now", false, 0)]
    // A damaged time does not hold the prompts back for good.
    [InlineData(Hour, "soon", true, 15 * TimeSpan.MillisecondsPerMinute)]
    public void A_prompt_waits_out_its_cool_down(long accountAge, string stored, bool asks, long pause)
    {
        var now = GameTimer.Now;
        Preferences.SetString(ValidatePushRegistrationCommand.NextNotificationTimestamp, stored == "now" ? $"{now}" : stored);
        var check = new ValidatePushRegistrationCommand
        {
            PlayerModel = new PlayerModel { MyPlayer = new PlayerVO { id = "me", creationTimeInMilliseconds = now - accountAge } },
            ConfigurationModel = new ConfigurationModel { GameConfiguration = new() },
        };

        Assert.Equal(asks, check.ShallAskAgain());
        if (asks)
        {
            Assert.Equal($"{now + pause}", Preferences.GetString(ValidatePushRegistrationCommand.NextNotificationTimestamp));
            Assert.False(check.ShallAskAgain());
        }
    }
}
