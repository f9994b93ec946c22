/*
 * Shows one cup phase at a time: RenderPhase sets the heading at once, while TweenData hands the
 * brackets to a tween whose callback, OnDataTweenFinished, fills the list, the undrawn indicator
 * and the date line. Paging only dispatches switchDaySignal; its listener chooses the phase and
 * calls back with new data.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.competition.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.tournament.view;

/// <summary>The pairings of one cup phase, under the phase's name and start.</summary>
public sealed class CupKOMatchListView : ListView<MatchBracketVO>
{
    private readonly DateFormatter _dateFormatter = new();

    public required Label phaseLabel { get; init; }

    /// <summary>Shown while a pairing of the phase is still to be drawn.</summary>
    public required SceneObject phaseUnresolvedIndicator { get; init; }

    public required Label startTimeLabel { get; init; }

    /// <summary>Shown in place of the pairings for the phase after the final.</summary>
    public required SceneObject winnerContainer { get; init; }

    public Label? matchDateLabel { get; init; }

    /// <summary>Carries true towards the final and false away from it.</summary>
    public Signal<bool> switchDaySignal { get; } = new();

    /// <summary>
    /// Picks the bracket whose next match supplies the date line, so it has to be set before the
    /// brackets arrive.
    /// </summary>
    public ClubVO? myClub { get; set; }

    public void RenderPhase(TournamentPhase p, long startTime)
    {
        phaseLabel.Text = TournamentUtil.LocalizeTournamentPhase(p);
        startTimeLabel.Text = $"{DurationFormatter.FormatDate(startTime, "ddd")} {DurationFormatter.FormatDate(startTime, "t")}";
        winnerContainer.SetActive(p == TournamentPhase.winner);
    }

    /// <summary>
    /// The brackets travel in the callback, so the former ones may still be listed when this
    /// returns.
    /// </summary>
    public void TweenData(List<MatchBracketVO> allMatches) =>
        TweenUtil.TweenData(switchConfigurationTween, forward: false, () => OnDataTweenFinished(allMatches));

    public void OnDataTweenFinished(List<MatchBracketVO> allMatches)
    {
        Data = allMatches;
        // An empty list counts as undrawn. The null test comes first, so Any is not called on a
        // missing match list.
        phaseUnresolvedIndicator.SetActive(
            allMatches.Count == 0
            || allMatches.Exists(bracket => bracket?.GetMatches() is null || bracket.GetMatches().Any(match => match.clubHome is null || match.clubGuest is null)));
        RenderDate(GetMatchDateString(allMatches));
    }

    public string GetMatchDateString(List<MatchBracketVO> slotMatches)
    {
        const string key = "matchschedule_slot_headline_template";
        if (slotMatches.Count == 0)
        {
            return "";
        }

        // Without an own club the headline reads day 1 with blank date and time.
        if (myClub is null)
        {
            return VellLocalization.Format(key, 1, "", "");
        }

        var next = slotMatches.Find(bracket => bracket.HasClub(myClub))?.GetNextMatch();
        var time = next?.startTime ?? 0;
        // matchDay counts from 0 but is shown from 1, so matchDay 2 reads as 3.
        return VellLocalization.Format(key, (next?.matchDay ?? 0) + 1, _dateFormatter.FormatDays(time), _dateFormatter.FormatTime(time));
    }

    /// <summary>
    /// The label is optional; without it the text is dropped.
    /// </summary>
    public void RenderDate(string text) => matchDateLabel?.Text = text;

    public void SwitchDayForward() => switchDaySignal.Dispatch(true);

    public void SwitchDayBackward() => switchDaySignal.Dispatch(false);

    public void OnChangeConfiguration(Toggle toggle)
    {
        // A toggle being switched off is ignored. The name of the toggle's scene object is used as
        // the configuration name, so renaming the object changes what is selected.
        if (toggle.Value)
        {
            SetConfiguration(toggle.SceneObject.Name);
        }
    }
}
