/*
 * Exercises the scout report's static helpers directly (countdown text, explanation key and
 * parameters, remaining share of the window) and its views on spawned scene objects. Offer builds
 * the report entries that the tests share, with a fixed player and a chosen archetype. The view
 * tests assign Data or call the switch, then read which objects are active.
 */
using com.brambleworks.pitchdesk.mvcs.assistantOffer.model.vo;
using com.brambleworks.pitchdesk.mvcs.assistantOffer.view;
using com.brambleworks.pitchdesk.mvcs.assistantOffer.view.ui.renderer;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Tests.Features;

/// <summary>The scout report's countdown, explanations and home tile.</summary>
public sealed class ScoutReportTests : EngineTest
{
    private static AssistantOfferMetaDataVO Offer(string archetype, bool bought = false) =>
        new() { archetype = archetype, isBought = bought, fieldPlayer = new FieldPlayerVO { id = "p", lastName = "Ollerby" } };

    /// <summary>
    /// The first value is 25 hours, 3 minutes and 4 seconds in milliseconds, and the hours run past
    /// 24 instead of turning into a day. 59,999 ms shows 59 seconds, so a started second is cut
    /// off, not rounded up.
    /// </summary>
    [Theory]
    [InlineData(((25 * 60) + 3) * 60_000L + 4_000, "25:03:04")]
    [InlineData(59_999, "00:00:59")]
    public void The_countdown_keeps_whole_days_in_its_hours(long left, string shown) =>
        Assert.Equal(shown, ScoutReportView.FormatRemaining(left));

    [Fact]
    public void An_explanation_is_keyed_by_its_archetype_and_always_names_the_player()
    {
        var offer = Offer("MissingTeamSkill");
        // The player's last name has to win over a "name" that the offer brings along, while other
        // parameters such as "firstName" pass through unchanged.
        offer.parameters["name"] = "someone else";
        offer.parameters["firstName"] = "Tom";

        Assert.Equal("assistant_offer_explanation_body_missing_team_skill", ScoutReportExplanationRenderer.KeyOf(offer));
        var parameters = ScoutReportExplanationRenderer.ParametersOf(offer);
        Assert.Equal(("Ollerby", "Tom"), (parameters["name"], parameters["firstName"]));
    }

    [Fact]
    public void The_tile_hides_a_report_as_soon_as_one_of_its_players_is_signed()
    {
        com.brambleworks.pitchdesk.util.VellLocalization.AddLanguage("En", new Dictionary<string, string>());
        var (shown, none) = (SceneObject.Create("Report"), SceneObject.Create("None"));
        var tile = Spawn(new ScoutReportPreviewView
        {
            scoutReportTile = shown,
            noScoutReportTile = none,
            bestPositionLabel = Spawn(new Label(Pitchdesk.Client.Theme.Typography.Chip.Style)),
            strengthLabel = Spawn(new Label(Pitchdesk.Client.Theme.Typography.Value.Style)),
        });
        var report = new AssistantOfferVO { metaData = [Offer("Replacement"), Offer("BackupPlayer")] };
        // The tile shows the first entry's strength without its fraction, so 61.8 reads "61".
        report.metaData[0].fieldPlayer.strength = 61.8f;

        tile.Data = report;
        Assert.Equal((true, false, "61"), (shown.ActiveSelf, none.ActiveSelf, tile.strengthLabel.Text));

        // Signs the second player, not the one whose strength is shown: one bought entry is enough
        // to hide the whole report. Data is assigned again so that the tile evaluates the changed
        // report.
        report.metaData[1].isBought = true;
        tile.Data = report;
        Assert.Equal((false, true), (shown.ActiveSelf, none.ActiveSelf));
        tile.Data = null;
        Assert.True(none.ActiveSelf);
    }

    [Theory]
    // Seconds since the window opened, of 100: what is left, or nothing once the bar stops.
    [InlineData(25, false, 0.75f)]
    [InlineData(-1, false, null)]
    [InlineData(101, false, null)]
    [InlineData(25, true, null)]
    public void The_window_bar_runs_from_full_to_empty_and_stops_outside_it(int elapsed, bool bought, float? left)
    {
        // The window lasts 100,000 ms. After 25 seconds 75,000 ms are left, which gives 0.75; a
        // time before the start or after the end gives null, and so does a bought entry.
        var report = new AssistantOfferVO { startTime = 1_000_000, endTime = 1_100_000, metaData = [Offer("Replacement", bought)] };

        Assert.Equal(left, ScoutReportPreviewRenderer.Remaining(report, report.startTime + (elapsed * 1000L)));
    }

    [Fact]
    public void A_bonus_skill_badge_keeps_its_skill_but_stays_hidden_and_the_switch_shows_the_enabled_variant()
    {
        var badge = Spawn(new Label(Pitchdesk.Client.Theme.Typography.Chip.Style)).SceneObject.AddComponent(new BonusSkillBadgeRenderer());
        var skill = new com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.FieldPlayerSkillVo();
        badge.Data = skill;
        // The badge has to hand its skill back even though its object is inactive.
        Assert.Equal((skill, false), (badge.Data, badge.SceneObject.ActiveSelf));

        var (on, off) = (SceneObject.Create("On"), SceneObject.Create("Off"));
        var view = Spawn(new ScoutReportSwitchView { enabledVariant = on, disabledVariant = off });
        view.ShowEnabled(false);
        Assert.Equal((false, true), (on.ActiveSelf, off.ActiveSelf));
        // Switching back shows that each call sets both variants, not just the one it turns on.
        view.ShowEnabled(true);
        Assert.Equal((true, false), (on.ActiveSelf, off.ActiveSelf));
    }
}
