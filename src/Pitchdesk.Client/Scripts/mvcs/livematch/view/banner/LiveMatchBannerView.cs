/*
 * Picks a title and subtitle for the sub-step from the table in Describe, then fades the band by
 * the match timer. SetStep keeps the sub-step, and OnUpdate works out the opacity from its start
 * and end. A null _subStep means that no banner is up, and OnUpdate then leaves the band alone.
 * Sub-steps missing from the table lead to Reset, so a banner does not linger into the next one.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.model.util;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using EventCase = Generated.Tallis.Modules.Livematch.Event.DataOneofCase;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.banner;

/// <summary>The announcements across the pitch. Each fades in and out over its sub-step.</summary>
public sealed class LiveMatchBannerView : View, ILiveMatchSubStepView
{
    private const float FadeMilliseconds = 400;

    private SubStep? _subStep;

    public required Widget band { get; init; }
    public required Label title { get; init; }
    public required Label subtitle { get; init; }

    /// <summary>The score with the crests and the scorers, for a goal and for the final whistle.</summary>
    public required SceneObject scoreBanner { get; init; }

    /// <summary>
    /// Read only while a sub-step is held, so the instance must exist by the time SetStep has a
    /// banner to show.
    /// </summary>
    private static LiveMatchTimer Timer => LiveMatchTimer.Instance!;

    public void Reset()
    {
        _subStep = null;
        band.Alpha = 0;
        scoreBanner.SetActive(false);
    }

    public void SetStep(MatchMoment moment)
    {
        // The pattern fails on null, which is how Describe says that there is nothing to announce.
        if (Describe(moment) is not var (titleKey, subtitleText))
        {
            Reset();
            return;
        }

        _subStep = moment.SubStep;
        title.Text = VellLocalization.Get(titleKey);
        subtitle.Text = subtitleText;
        // The step type is checked too, because a plain Banner sub-step of the final whistle also
        // carries the outcome as its subtitle.
        subtitle.Color = moment.SubStep.Type == SubStepType.FinalWhistle || moment.Step.Type == StepType.FinalWhistle
            ? OutcomeColour(moment)
            : Palette.Accent;
        scoreBanner.SetActive(_subStep.Type is SubStepType.ScoreChange or SubStepType.FinalWhistle);
        // Sets the opacity for the new sub-step at once, so the new texts do not appear with the
        // opacity of the last banner.
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        if (_subStep is not null)
        {
            var now = Timer.GetTime();
            // The distance to the nearer end drives both fades. For a sub-step from 1000 to 4000,
            // time 1200 gives 200 / 400 = 0.5, time 2500 gives 1 and time 3900 gives 0.25. Outside
            // the sub-step the distance is negative and is clamped to 0. One shorter than 800 ms
            // never gets to full opacity: 600 ms peaks at 0.75.
            var fromEdge = Math.Min(now - _subStep.tStart, _subStep.tEnd - now);
            // A paused timer hides the band altogether instead of freezing it half faded; it comes
            // back when the timer runs again within the sub-step.
            band.Alpha = Timer.IsPaused() ? 0 : Math.Clamp(fromEdge / FadeMilliseconds, 0, 1);
        }
    }

    // Steps that carry nothing but events come as a sub-step of no kind. Injuries and red cards have a band of their own.
    private static (string TitleKey, string Subtitle)? Describe(MatchMoment moment) => (moment.SubStep.Type, moment.Step.Type) switch
    {
        (SubStepType.ScoreChange, _) =>
            (moment.IsMyStep ? "match_banner_goal" : "match_banner_goal_conceded", Scorer(moment)),
        (SubStepType.FinalWhistle, _) or (SubStepType.Banner, StepType.FinalWhistle) => ("match_banner_final_whistle", Outcome(moment)),
        (SubStepType.HalfTimeInputStart, _) => ("match_banner_half_time_start", VellLocalization.Get("match_banner_half_time_start_hint")),
        (SubStepType.HalfTimeInputEnd, _) => ("match_banner_half_time_end", ""),
        (SubStepType.MatchBonusSummaryBanner, _) => ("match_banner_match_bonuses", ""),
        (SubStepType.Banner, StepType.MatchStart) => ("match_banner_match_start", $"{moment.MyClub.name} – {moment.Opponent.name}"),
        (SubStepType.Banner or SubStepType.Unknown, StepType.KickOff) => ("match_banner_kickoff", Round(moment)),
        (SubStepType.Banner, StepType.CheckOvertime) => ("match_banner_overtime", VellLocalization.Format(
            "match_banner_overtime_rounds", moment.Step.Events.Sum(added => added.RoundsAdded?.Amount ?? 0))),
        (SubStepType.Banner or SubStepType.Unknown, StepType.MatchPhaseBreak) => ("match_banner_counter_fail", ""),
        (SubStepType.Banner, StepType.PrepStart) => ("match_banner_prep_phase_start", ""),
        _ => null,
    };

    /// <summary>
    /// A missing id or an unknown player gives an empty name, so the banner still appears with its
    /// title.
    /// </summary>
    private static string NameOf(MatchMoment moment, string? id) => moment.Snapshot.FindFieldPlayer(id ?? "")?.Name ?? "";

    private static string Scorer(MatchMoment moment) => NameOf(moment, moment.SubStep.Events.FilterEvent(EventCase.Goal)?.Goal.FpId);

    private static string Round(MatchMoment moment)
    {
        // Location.Round counts from zero. With MinRounds at 10, index 9 is shown as round 10 and
        // index 10 as stoppage round 1.
        var (round, nominal) = (moment.Location.Round + 1, moment.Constants.MinRounds);
        return round <= nominal
            ? VellLocalization.Format("live_match_round_template_short", round)
            : VellLocalization.Format("live_match_stoppage_time_template_short", round - nominal);
    }

    // Only a win is told in the colour of success.
    private static Color OutcomeColour(MatchMoment moment) => (moment.Mine.competitor.Score - moment.Theirs.competitor.Score) switch
    {
        > 0 => Palette.Accent,
        0 => Palette.Text,
        _ => Palette.DangerText,
    };

    /// <summary>
    /// Splits the score difference as OutcomeColour does, so words and colour agree: 1 to 3 is -2,
    /// a loss in the danger colour. A change to one has to be made in the other.
    /// </summary>
    private static string Outcome(MatchMoment moment) => VellLocalization.Get((moment.Mine.competitor.Score - moment.Theirs.competitor.Score) switch
    {
        > 0 => "live_match_final_whistle_outcome_win",
        0 => "live_match_final_whistle_outcome_draw",
        _ => "live_match_final_whistle_outcome_loss",
    });
}
