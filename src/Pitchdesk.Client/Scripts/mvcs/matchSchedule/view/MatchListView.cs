using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.match.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.matchSchedule.view;

/// <summary>The matches of one match day, under a headline with the date of the own club's match.</summary>
public class MatchListView : ListView<MatchVO>
{
    private readonly DateFormatter _dateFormatter = new();

    public Label? matchDateLabel { get; init; }

    /// <summary>The buttons that page back and forth; each is usable only while there is a day on its side.</summary>
    public Button? previousDayButton { get; init; }

    public Button? nextDayButton { get; init; }

    /// <summary>Carries true for the next day and false for the one before.</summary>
    public Signal<bool> switchDaySignal { get; } = new();

    public ClubVO? myClub { get; set; }

    public void SwitchDayForward() => switchDaySignal.Dispatch(true);

    public void SwitchDayBackward() => switchDaySignal.Dispatch(false);

    public void ShowDayBounds(bool hasPrevious, bool hasNext)
    {
        previousDayButton?.Interactable = hasPrevious;
        nextDayButton?.Interactable = hasNext;
    }

    public void OnChangeConfiguration(Toggle toggle)
    {
        if (toggle.Value)
        {
            ChangeConfiguration(toggle.SceneObject.Name);
        }
    }

    public void ShowMatches(List<MatchVO> matches) =>
        TweenUtil.TweenData(switchConfigurationTween, forward: false, () =>
        {
            Data = matches;
            matchDateLabel?.Text = GetMatchDateString(matches);
        });

    protected virtual string GetMatchDateString(List<MatchVO> matches)
    {
        const string key = "matchschedule_slot_headline_template";
        if (matches.Count == 0)
        {
            return "";
        }

        if (myClub is null)
        {
            return VellLocalization.Format(key, 1, "", "");
        }

        var mine = matches.Find(match => match.HasClub(myClub));
        var time = mine?.startTime ?? 0;
        return VellLocalization.Format(
            key, (mine?.matchDay ?? 0) + 1, _dateFormatter.FormatDays(time), _dateFormatter.FormatTime(time));
    }
}
