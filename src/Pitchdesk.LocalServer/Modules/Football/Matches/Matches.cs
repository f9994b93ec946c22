using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Livematch;
using CampaignType = Generated.Tallis.Modules.Specials.CampaignType;
using GameCode = Generated.Tallis.Errors.Code;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace Pitchdesk.LocalServer;

/// <summary>Runs matches of every competition: those of managers in real time, those among computer clubs in an instant.</summary>
public sealed class Matches(Backend backend) : ServerService(backend)
{
    private const string KickOffJob = "match-kick-off";
    private const string WhistleJob = "match-final-whistle";
    private const string ForgetJob = "match-forget";

    // A client acts on the kick-off and the final whistle by its own clock, which may be slightly ahead.
    private static readonly TimeSpan ClockTolerance = TimeSpan.FromSeconds(2);

    private readonly Documents<MatchRecord> _records = backend.Documents<MatchRecord>("matches");

    /// <summary>The record of a match in which this manager's club plays.</summary>
    public MatchRecord Of(string accountId, string matchId) =>
        _records.Find(matchId) is { } record && record.Match.Involves(accountId) ? record : throw new Refusal(GameCode.NotFound);

    /// <summary>Has the match kick off at its time, if a manager's club plays in it.</summary>
    public void Book(Match match)
    {
        if (match.ManagerIds().Count > 0)
        {
            _records.Put(match.Id, new() { Match = match.Clone() });
            Schedule(KickOffJob, match.Id, match.DtStart.ToMoment());
        }
    }

    public bool HasKickedOff(string matchId) => _records.Find(matchId) is { Snapshot: not null };

    public void CallOff(Match match)
    {
        _records.Remove(match.Id);
        Cancel(KickOffJob, match.Id);
        Cancel(WhistleJob, match.Id);
    }

    /// <summary>Plays a match between computer clubs and enters its result.</summary>
    public void Settle(Match match) => match.SetResult(MatchSimulator.Play(match, TakeSnapshot(match), []));

    /// <summary>The clubs as they kicked off, or as they would if the match began now.</summary>
    public Snapshot SnapshotOf(MatchRecord record) => KickOffIfDue(record) ? record.Snapshot! : TakeSnapshot(record.Match);

    /// <summary>Whether the match has kicked off.</summary>
    public bool KickOffIfDue(MatchRecord record)
    {
        if (record.Snapshot is null && Now + ClockTolerance >= record.Match.DtStart.ToMoment())
        {
            record.Snapshot = TakeSnapshot(record.Match);
            PlanWhistle(record);
        }

        return record.Snapshot is not null;
    }

    /// <summary>Plays the match with its inputs so far and has it end when that timeline does.</summary>
    public Calculation PlanWhistle(MatchRecord record)
    {
        var calculation = record.Play();
        Schedule(WhistleJob, record.Match.Id, EndOf(record, calculation));
        return calculation;
    }

    /// <summary>
    /// Whether the match is over, which a client asks once its screen has shown the final whistle. A friendly that the
    /// manager's screen held still runs on that much longer by the server's clock, unless the screen has lost the time it
    /// held, as a game closed and opened again has: it then shows the whistle at the timeline's own end, and with no choice
    /// to come from it any more the match ends there.
    /// </summary>
    public bool FinishIfOver(MatchRecord record)
    {
        if (record is { Match.Calculated: false, Snapshot: not null }
            && Now + ClockTolerance >= record.Play().Steps().Last().DtEnd.ToMoment())
        {
            Finish(record);
        }

        return record.Match.Calculated;
    }

    /// <summary>Ends the match now, with the result that it would have had without further inputs.</summary>
    public void Finish(MatchRecord record)
    {
        var match = record.Match;
        Cancel(KickOffJob, match.Id);
        Cancel(WhistleJob, match.Id);
        record.Snapshot ??= TakeSnapshot(match);
        var calculation = record.Play();
        match.SetResult(calculation);
        foreach (var accountId in match.ManagerIds())
        {
            var side = match.SideOf(accountId);
            var report = new MatchReport(calculation, side, record.Snapshot.Of(side));
            record.Statistics[accountId] = Get<MatchEffects>().Apply(accountId, match, report);
        }

        Schedule(ForgetJob, match.Id, Now + 2 * new SeasonCalendar(Options).Length);
        Raise(new MatchFinished(match, match.ManagerIds()));
    }

    /// <summary>The club as it would take the field now, with the assistant filling in for unfit or missing players.</summary>
    public ClubSnapshot TakeSnapshot(string clubId)
    {
        var squad = Get<Squads>().Get(clubId).Clone();
        return new()
        {
            Club = Get<Clubs>().Get(clubId).Clone(),
            FieldPlayers = { squad.FieldPlayers },
            Lineup = LineupPicker.Complete(Get<LineupModule>().Of(clubId), squad),
            Deck = Get<DeckModule>().Of(clubId),
            Tactics = Get<TacticsModule>().Of(clubId).Clone(),
            SquadDynamics = SquadDynamicsRules.Rate(squad),
        };
    }

    protected override void Register()
    {
        Job(KickOffJob, matchId => KickOffIfDue(_records.Get(matchId)));
        Job(WhistleJob, matchId => Finish(_records.Get(matchId)));
        Job(ForgetJob, matchId => _records.Remove(matchId));
    }

    private static DateTimeOffset EndOf(MatchRecord record, Calculation calculation) =>
        calculation.Steps().Last().DtEnd.ToMoment().AddMilliseconds(record.HeldMs);

    private Snapshot TakeSnapshot(Match match)
    {
        ClubSnapshot Take(string clubId)
        {
            if (Get<Squads>().Get(clubId).FieldPlayers.Count < Formations.LineupSize)
            {
                Get<Squads>().TopUp(clubId);
            }

            var club = TakeSnapshot(clubId);
            if (!club.Club.IsNpc)
            {
                club.OnFire = match.Type != MatchType.TypeFriendly && Get<Friendlies>().IsOnFire(clubId);
                club.Effects = Get<StaffUses>().EffectOn(clubId, match.Id);
                if (Get<Campaigns>().Running(CampaignType.PositionBoost, Now) is { } boost)
                {
                    club.PositionBoosts.Add(boost.Effects);
                }
            }

            return club;
        }

        return new() { MatchId = match.Id, Home = Take(match.Home.Club.Id), Guest = Take(match.Guest.Club.Id) };
    }
}
