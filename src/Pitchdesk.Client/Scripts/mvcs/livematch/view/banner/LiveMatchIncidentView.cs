/*
 * Shows an effect for the first event of an InjuryReveal sub-step, if that event is a red card or
 * an injury. The location shown last is remembered, so a repeated call for the same place does not
 * start the effect again.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.model.util;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.view.effects;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Client.Theme;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.banner;

/// <summary>A band across the pitch for an injury or a sending-off, in the colour of what happened, once for each.</summary>
public sealed class LiveMatchIncidentView : View, ILiveMatchSubStepView
{
    private StateLocationVO? _shown;

    public required UIMatchEventEffect effect { get; init; }

    public void Reset()
    {
        // The finish handler is called by hand only while the effect is on screen, to cut it
        // short.
        if (effect.SceneObject.ActiveSelf)
        {
            effect.OnAnimationFinished();
        }
    }

    public void SetStep(MatchMoment moment)
    {
        // A red card's player id is taken before an injury's; with neither, nothing is shown or
        // remembered.
        if (moment.SubStep is not { Type: SubStepType.InjuryReveal, Events: [var incident, ..] } || moment.Location.Equals(_shown)
            || (incident.RedCard?.FpId ?? incident.Injury?.FpId) is not { } playerId)
        {
            return;
        }

        _shown = moment.Location;
        var player = moment.Snapshot.FindFieldPlayer(playerId);
        // Goes by the side of the event, not of the step, since the two may differ.
        var club = incident.Side == moment.MySide ? moment.MyClub : moment.Opponent;
        var line = $"{player?.Name ?? ""} · {club.name}";
        if (incident.RedCard is not null)
        {
            effect.Show(VellLocalization.Get("match_banner_red_card"), line, Palette.Danger, Palette.Text);
        }
        else
        {
            effect.Show(VellLocalization.Get("match_banner_injury"), line, Palette.Warning, Palette.Ink);
        }
    }
}
