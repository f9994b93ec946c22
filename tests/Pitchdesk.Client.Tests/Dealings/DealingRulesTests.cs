/*
 * Checks the rules behind dealings with players: salaries, the cooldown between talks, training
 * camp windows, scouting countries, draft scouting levels and training slots. Each test builds its
 * own small model or value objects and calls one rule directly, without a server. The rules that
 * depend on time use either GameTimer.Now or a moment passed in, and the cases sit on both sides
 * of each boundary.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.draft.model;
using com.brambleworks.pitchdesk.mvcs.draft.util;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.impl;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.validator;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.mvcs.training.model.impl;
using com.brambleworks.pitchdesk.mvcs.training.model.VO;
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Negotiation;
using Generated.Tallis.Modules.Training;
using Generated.Tallis.Modules.Transfer;
using Generated.Tallis.Types;
using Pitchdesk.Engine;
using TransferConstants = Generated.Tallis.Modules.Transfer.ConstantsServerModel;

namespace Pitchdesk.Client.Tests;

public class DealingRulesTests : EngineTest
{
    [Theory]
    [InlineData(1_234_567, 0, 1_200_000)]
    [InlineData(1_250_000, 0, 1_300_000)]
    [InlineData(1_000_000, 1, 1_200_000)]
    [InlineData(1_000_000, 2, 1_000_000)]
    public void SalariesFollowTheRoleAndAreRounded(long claim, int roleDelta, long expected)
    {
        // The archetype "Unknown" has no entry, yet the modifiers of "First" are applied. For a
        // role delta of 1 the last matching modifier wins: 1,000,000 x 1.15 = 1,150,000, rounded
        // to 1,200,000. Deltas 0 and 2 leave the claim unmodified, so the factor 9 listed for 0
        // has no effect. Rounding is to the nearest 100,000, with halves going up.
        var model = new NegotiationModel();
        model.FieldPlayerNegotiationConfiguration.archetypeProperty["First"] =
            new() { rolePromiseSalaryModifier = [new(0, 9), new(1, 2), new(1, 1.15f)] };
        var talks = new NegotiationVO { archetype = "Unknown", fieldPlayerClaims = new() { currency1 = claim } };

        Assert.Equal(expected, model.GetSalary(talks, roleDelta, 0));
    }

    [Theory]
    [InlineData(NegotiationState.Aborted, 179, false, false)]
    [InlineData(NegotiationState.Aborted, 180, false, true)]
    [InlineData(NegotiationState.Finished, 999, true, false)]
    [InlineData(NegotiationState.RolePromise, 179, false, false)]
    [InlineData(NegotiationState.RolePromise, 180, false, true)]

    // Talks about the fee that were left open are taken up again at once.
    [InlineData(NegotiationState.ReleaseFee, 0, false, true)]
    [InlineData(NegotiationState.ReleaseFeeAccepted, 0, false, true)]
    [InlineData(NegotiationState.ReleaseFee, 0, true, true)]
    public void APlayerIsApproachedAgainOnlyAfterTheCooldown(NegotiationState state, int idleSeconds, bool revalidate, bool passes)
    {
        // The cooldown is 180 seconds and ends on the 180th, while lastModified counts in
        // milliseconds, hence the factor 1000. Finished talks still block the player after 999
        // seconds, even when revalidating.
        var player = FieldPlayerVO.New("p");
        var model = new NegotiationModel();
        model.Add(new NegotiationVO { id = "n", fieldPlayer = player, state = state, lastModified = GameTimer.Now - idleSeconds * 1000 });

        Assert.Equal(passes, new CooldownValidator(revalidate, model, null).Validate(player));
    }

    [Theory]
    [InlineData(100, null, TrainingCampState.open, 100)]
    [InlineData(120, 100, TrainingCampState.alreadyUsed, 300)]
    [InlineData(150, null, TrainingCampState.pending, 300)]
    [InlineData(310, 120, TrainingCampState.open, 1100)]
    public void ACampIsBookedOnceInEachWindow(int elapsed, int? booked, TrainingCampState state, int nextOpening)
    {
        // Windows are offsets from the league start, here 100 to 150 and 300 to 350. The start
        // belongs to a window and the end does not: 100 is open, 150 is pending.
        var start = GameTimer.Now - elapsed;
        var league = new LeagueVO { isStarted = true, startTime = start, endTime = start + 1000 };
        // Adding a null booking gives null, meaning no camp so far. A booking at 120 uses up the
        // first window only, so 310 is open again.
        var camps = new TrainingsCampVO { avalaibleWindows = [new(100, 50), new(300, 50)], lastTrainingsCamp = start + booked };

        Assert.Equal(state, TrainingCampUtil.GetTrainingCampState(camps, league, new PlayerVO()));
        // The next opening is the first window start that has not passed, so at 100 it is 100
        // itself. At 310 none is left, and the first window after the league end counts: 1000 +
        // 100.
        Assert.Equal(start + nextOpening, TrainingCampUtil.FindNextOpeningTime(camps, league, new PlayerVO()));
    }

    [Fact]
    public void CountriesRotateDailyAndAnEmptyScheduleOpensNone()
    {
        var constants = new TransferConstants();
        Assert.Empty(TransferUtil.GetAvailableCountries(constants, new DateTime(2030, 1, 1)));

        // One entry is in force per day. With two entries this date falls on the second, so only
        // its country is open.
        constants.TransferMapSchedule.Add([new MapSchedule { Countries = { "DE" } }, new MapSchedule { Countries = { "FR" } }]);
        Assert.Equal(["FR"], TransferUtil.GetAvailableCountries(constants, new DateTime(2030, 1, 1)));
    }

    [Fact]
    public void AScoutingRunCountsFromTheMomentItEnds()
    {
        // The run brings level 1 at its end time, 500, and the purchase time of 900 brings level
        // 2. Both moments are inclusive, as the checks one unit earlier show.
        var entry = new DraftPlayerEntryVO { purchaseTime = 900, instance = new() { newLevel = 1, endTime = 500 } };

        Assert.False(entry.HasScoutingLevel(1, 499));
        Assert.True(entry.HasScoutingLevel(1, 500));
        Assert.False(entry.HasScoutingLevel(2, 899));
        Assert.True(entry.HasScoutingLevel(2, 900));
    }

    [Fact]
    public void APlayerHoldsOneTrainingSlotOfHisOwnType()
    {
        var (a, b) = (FieldPlayerVO.New("a"), FieldPlayerVO.New("b"));
        a.bestPosition = b.bestPosition = FieldPosition.Striker;
        var training = new TrainingVO { type = TrainingType.Offense };
        var selection = new TrainingSelectionModel();
        selection.Add(a, training, 0, 0);
        selection.Add(b, training, 0, 1);
        // Adding a again moves him instead of giving him a second slot. Taking him out lets b
        // slide to the front, and the gap before position 2 is filled with null.
        selection.Add(a, training, 0, 2);

        Assert.Equal([b, null, a], selection.Get(training, 0));
        // A group nobody was added to gives null, not an empty list.
        Assert.Null(selection.Get(training, 1));
        // A striker fits Offense training; Defense refuses him with an exception instead of
        // leaving him out silently.
        Assert.Throws<InvalidOperationException>(() => selection.Add(a, new TrainingVO { type = TrainingType.Defense }, 1, 0));
    }
}
