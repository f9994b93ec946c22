/*
 * Builds a cup from a server message: first its own fields and its clubs, looked up by id in the
 * club model, then its group, then its matches. Each match is fetched from the match model and
 * changed in place, so code that already holds it sees the new cup.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.match.service.converter;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Competition;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.tournament.service.converter;

/// <summary>Makes a new cup record from each push, whose matches are the match model's own records.</summary>
public sealed class TournamentConverter : IConverter<CupServerModel, TournamentVO>
{
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IMatchModel MatchModel { get; set; } = null!;

    public TournamentVO Convert(CupServerModel model)
    {
        // A date missing from the message becomes 0.
        var cup = new TournamentVO
        {
            id = new ObjectId(model.Id),
            updateTimeStamp = GameTimer.Now,
            startTime = model.DtStart?.InMs() ?? 0,
            endTime = model.DtEnd?.InMs() ?? 0,
            isFinished = model.IsFinished,
            type = model.Type,
            clubs = [.. model.Participants.Select(club => ClubModel.GetById(new ObjectId(club.Id)))],
        };
        // The single group shares the cup's club list, so a change to one shows in the other.
        cup.groups = [new TournamentGroupVO(0, cup.clubs)];
        foreach (var message in model.Matches)
        {
            var match = MatchModel.GetById(new ObjectId(message.Id));
            // The last lookup answers with the cup being built, whatever id it is asked for.
            MatchConverter.CopyValues(message, match, id => ClubModel.GetById(id), _ => cup);
            match.tournament = cup;
            cup.matches.Add(match);
        }

        return cup;
    }
}
