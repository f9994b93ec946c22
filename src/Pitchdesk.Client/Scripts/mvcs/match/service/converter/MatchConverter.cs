/*
 * Copies a server Match into the MatchVO that the match model returns for its id. Convert fetches
 * that record and supplies lookups in the club and tournament models; CopyValues does the copying
 * and gets the lookups as delegates, so a caller can take clubs and cups from elsewhere. The
 * record is filled in place and the same instance is returned.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.tournament.model.api;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.util;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Competition;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace com.brambleworks.pitchdesk.mvcs.match.service.converter;

/// <summary>Fills the match model's record of a match of any competition.</summary>
public sealed class MatchConverter : IConverter<Match, MatchVO>
{
    /// <summary>
    /// Called only for a side whose club the server has sent.
    /// </summary>
    public delegate ClubVO ClubProvider(ObjectId id);

    public delegate TournamentVO TournamentProvider(ObjectId id);

    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ITournamentModel TournamentModel { get; set; } = null!;

    /// <summary>
    /// Overwrites the given record but leaves alone what the server did not send: a side without a
    /// club keeps its earlier club and goals.
    /// </summary>
    public static void CopyValues(Match model, MatchVO match, ClubProvider clubs, TournamentProvider cups)
    {
        match.updateTimeStamp = GameTimer.Now;
        match.isFinished = model.Calculated;
        if (model.Home?.Club is { } home)
        {
            match.clubHome = clubs(new ObjectId(home.Id));
            match.goalsHome = model.Home.Points;
        }

        if (model.Guest?.Club is { } guest)
        {
            match.clubGuest = clubs(new ObjectId(guest.Id));
            match.goalsGuest = model.Guest.Points;
        }

        // In milliseconds; a match without a start time gets 0.
        match.startTime = model.DtStart?.InMs() ?? 0;
        match.type = model.Type;
        match.competitionLevel = model.CompetitionLevel;
        match.matchDay = model.MatchDay;
        match.tournamentPhase = TournamentUtil.ParsePhase(model.Phase, match.tournamentPhase);
        match.tournamentGroup = model.Group;
        // CompetitionId refers to a tournament or a league depending on the type, so the type
        // decides which field it fills. A friendly matches no case and leaves both fields as they
        // were.
        switch (model.Type)
        {
            case MatchType.TypeCup:
                match.tournament = cups(new ObjectId(model.CompetitionId));
                break;
            case MatchType.TypeLeague:
                match.leagueId = model.CompetitionId;
                break;
            case MatchType.UnknownMatchType:
                // Only logged: the values copied above stay, and the conversion still succeeds.
                Log.Info("unknown match type");
                break;
        }
    }

    public MatchVO Convert(Match model)
    {
        // CopyValues writes straight into this record, so the model has to return one even for an
        // id that it meets for the first time.
        var match = MatchModel.GetById(new ObjectId(model.Id));
        CopyValues(model, match, id => ClubModel.GetById(id), id => TournamentModel.GetById(id));
        return match;
    }
}
