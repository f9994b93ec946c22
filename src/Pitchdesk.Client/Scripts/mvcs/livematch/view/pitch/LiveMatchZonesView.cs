using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;

/// <summary>Compares the two lineups zone by zone.</summary>
public sealed class LiveMatchZonesView : View, ILiveMatchSubStepView
{
    private List<UILiveMatchZoneRenderer> Zones => field ??= GetComponentsInChildren<UILiveMatchZoneRenderer>(includeInactive: true);

    public void Reset() => Zones.ForEach(zone => zone.Render(0, 0));

    public void SetStep(MatchMoment moment)
    {
        // The zones rate the own attack, which says nothing while the opponent picks his lane: hidden then, they are
        // not worked out either.
        GetComponent<Widget>()!.Alpha = moment.IsMyStep ? 1 : 0;
        if (!moment.IsMyStep)
        {
            return;
        }

        foreach (var zone in Zones)
        {
            zone.Render(moment.Constants, moment.Mine.lineup, moment.Theirs.lineup);
        }
    }
}
