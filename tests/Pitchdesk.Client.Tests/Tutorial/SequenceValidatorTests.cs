/*
 * Asks the validator of a tutorial condition whether a sequence may start and checks what it
 * reports through its callback. The constructor binds the club, match and transfer models into the
 * binder that is handed to each validator, a test fills those models, and Answer turns the
 * callback into a message and decision pair. Two nulls mean that the sequence may start.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.impl;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.impl;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer.config;
using com.brambleworks.pitchdesk.mvcs.transfer.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer.model.impl;
using com.brambleworks.pitchdesk.mvcs.transfer.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.validator;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Tests.Features;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace Pitchdesk.Client.Tests.Tutorial;

public sealed class SequenceValidatorTests : FeatureTest
{
    /// <summary>
    /// The same object serves as MyClub and as the home side of the added match, which makes that
    /// match the player's own.
    /// </summary>
    private readonly ClubVO _club = new() { id = "mine" };

    public SequenceValidatorTests()
    {
        Binder.BindValue<IClubModel>(new ClubModel { MyClub = _club });
        Binder.BindSingleton<IMatchModel, MatchModel>();
        Binder.BindSingleton<TransfersUpdatedSignal>();
        Binder.BindSingleton<ITransferModel, TransferModel>();
        VellLocalization.AddLanguage("En", []);
        VellLocalization.PopMissingKeys();
    }

    /// <summary>
    /// The clock counts milliseconds, so integer division gives whole days: 172,800,001 becomes day
    /// 2.
    /// </summary>
    private static long Today => GameTimer.Now / TimeSpan.MillisecondsPerDay;

    /// <summary>
    /// The first value is a day offset from today, the second the milliseconds until kick-off, and
    /// null leaves that fact out. A friendly played today refuses, yesterday's does not. Exactly
    /// 600,000 ms is enough, one less is not, and a match that began a minute ago also refuses.
    /// </summary>
    [Theory]
    [InlineData(0, null, false)]
    [InlineData(-1, null, true)]
    [InlineData(null, null, true)]
    [InlineData(null, 600_000L, true)]
    [InlineData(null, 599_999L, false)]
    [InlineData(null, -60_000L, false)]
    public void A_friendly_lesson_waits_for_an_unplayed_friendly_and_time_before_the_next_match(int? lastFriendlyDay, long? matchIn, bool starts)
    {
        Binder.Get<IPlayerModel>().MyPlayer.lastFriendlyMatch = lastFriendlyDay is { } day ? Today + day : null;
        if (matchIn is { } lead)
        {
            // The 600,000 case stays on its boundary only while GameTimer.Now stands still between
            // here and the check.
            Binder.Get<IMatchModel>().Add(new MatchVO { id = "next", clubHome = _club, type = MatchType.TypeLeague, startTime = GameTimer.Now + lead, updateTimeStamp = GameTimer.Now });
        }

        Assert.Equal(starts, Answer(TutorialSequenceCondition.friendlyMatchAvaileble) is (null, null));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_transfer_lesson_needs_a_choice_of_listings(int listings, bool starts)
    {
        Binder.Get<ITransferModel>().SetTransfers([.. Enumerable.Range(0, listings).Select(i => new TransferListingVO { id = $"l{i}" })]);

        var (message, decision) = Answer(TutorialSequenceCondition.transfersAvaileble);

        // A refusal must carry both a message and a decision here, whereas the friendly test
        // accepts a refusal with either one.
        Assert.Equal(starts, message is null);
        Assert.Equal(starts, decision is null);
    }

    [Fact]
    public void A_condition_without_a_check_lets_the_lesson_start() =>
        Assert.Null(TutorialSequenceValidators.Create(TutorialSequenceCondition.none, Binder));

    /// <summary>
    /// Validate has to call back before it returns, since the result is read straight after. The
    /// nullable pair tells a missing callback, which throws, from an answer of two nulls.
    /// </summary>
    private (string? Message, string? Decision) Answer(TutorialSequenceCondition condition)
    {
        (string?, string?)? answer = null;
        TutorialSequenceValidators.Create(condition, Binder)!.Validate((message, decision) => answer = (message, decision));
        return answer ?? throw new InvalidOperationException("no answer");
    }
}
