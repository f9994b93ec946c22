/*
 * Prepares another club for display as a snapshot of club, players and lineup. Execute finds the
 * club from the signal's argument and reuses a known snapshot, or runs LoadClub and LoadSnapshot
 * to build and store one. Show then announces the snapshot and has the portraits rendered.
 * Listeners can hear of a freshly loaded snapshot three times: with only its club, with its
 * lineup, and with its portraits.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.service.api;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.service.api;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using VELL.Services.Club;
using ClubDesc = Generated.Tallis.Modules.Club.Desc;
using GameCode = Generated.Tallis.Errors.Code;

namespace com.brambleworks.pitchdesk.mvcs.lineup.controller;

/// <summary>Loads another club with its players and lineup into a snapshot. Its signal carries a club, a descriptor or a match.</summary>
public sealed class LoadForeignLineupCommand : Command
{
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IClubService ClubService { get; set; } = null!;
    [Inject] public ILineupService LineupService { get; set; } = null!;
    [Inject] public IFieldPlayerService FieldPlayerService { get; set; } = null!;
    [Inject] public ClubSnapShotsUpdatedSignal ClubSnapShotsUpdatedSignal { get; set; } = null!;
    [Inject] public SquadTextureRenderer SquadRenderer { get; set; } = null!;
    [Inject] public IAssetCache<string, Texture> TextureCache { get; set; } = null!;

    public override void Execute()
    {
        if (FindClub() is not { } club)
        {
            Log.Exception(new AggregateException("none of the optional args has been passed"));
            Fail();
            return;
        }

        // A known snapshot skips the loading but still passes through Show, so it is announced and
        // rendered again.
        var snapshot = ClubModel.GetSnapshotByClubId(club.id) is { } known ? Promise.Resolved(known) : LoadClub(club).Then(LoadSnapshot);
        this.Await(snapshot.Then(Show));
    }

    /// <summary>
    /// Tries the club, then the descriptor, then the match. Null means that no usable argument was
    /// found, which Execute reports as a failure.
    /// </summary>
    private ClubVO? FindClub()
    {
        if (this.GetArgument<ClubVO>() is { } club)
        {
            return club;
        }

        var desc = this.GetArgument<ClubDesc>();
        if (ClubModel.GetById(ObjectId.FromString(desc?.Id)) is { } described)
        {
            return described;
        }

        // A descriptor whose club the model does not know is only logged here, and the search goes
        // on with the match.
        if (desc is not null)
        {
            Log.Error("Failed to get club from desc");
        }

        if (this.GetArgument<MatchVO>() is not { } match)
        {
            return null;
        }

        // If the own club plays at home, the guest is the opponent. In all other cases the home
        // club is taken, even if the own club is not in the match.
        if ((match.clubHome == ClubModel.MyClub ? match.clubGuest : match.clubHome) is { } opponent)
        {
            return opponent;
        }

        Log.Error("Failed to get club from match");
        throw new NullReferenceException($"failed to bootstrap club desc!=nul is {desc is not null}");
    }

    /// <summary>
    /// A club without an update time is fetched first. One id is asked for, so the first entry is
    /// the answer, and the list must not be empty.
    /// </summary>
    private IPromise<ClubVO> LoadClub(ClubVO club) =>
        club.updateTimeStamp.HasValue ? Promise.Resolved(club) : ClubService.LoadClubsByIds([club.id]).Then(clubs => clubs[0]);

    private IPromise<ClubSnapshotVO> LoadSnapshot(ClubVO club)
    {
        var snapshot = new ClubSnapshotVO { club = club };
        // Sent before anything else is loaded, so listeners have to cope with a snapshot that has
        // no players or lineup yet.
        ClubSnapShotsUpdatedSignal.Dispatch(snapshot);
        // The players have to be in the snapshot before the lineup step, which reads them for a
        // manager's last lineup. An NPC club gets its current lineup, disguised, instead.
        return FieldPlayerService.LoadFieldPlayers(club)
            .Then(snapshot.fieldPlayers.AddRange)
            .Then(() => club.isNpc ? LoadCurrentLineup(club).Then(lineup => Disguise(snapshot, lineup)) : LoadLastLineup(snapshot))
            .Then(lineup => Store(snapshot, lineup));
    }

    /// <summary>
    /// Turns a missing lineup into an error, so that the later steps can count on having one.
    /// </summary>
    private IPromise<LineupVO> LoadCurrentLineup(ClubVO club) =>
        LineupService.LoadLineup(club).Then(lineup => lineup ?? throw new InvalidOperationException($"{club.name} has no lineup"));

    // A manager who has not played yet has no last lineup.
    private IPromise<LineupVO> LoadLastLineup(ClubSnapshotVO snapshot) =>
        LineupService.LoadLineupSnapShot(snapshot.club, snapshot.fieldPlayers).RecoverWith(error =>
        {
            // The handler only decides what is reported: NotFound is ignored, other errors are
            // logged. The current lineup is loaded in either case.
            new ErrorHandler().Ignore(GameCode.NotFound).OnUnhandledError(() => LogLevel.Error).Handle(error);
            return LoadCurrentLineup(snapshot.club);
        });

    private IPromise<LineupVO> Disguise(ClubSnapshotVO snapshot, LineupVO lineup)
    {
        // One object serves both steps: it picks the players to replace, and once the replacements
        // have loaded its Apply yields the lineup.
        var disguise = new NpcLineupDisguise(snapshot, lineup);
        return FieldPlayerService.LoadReplacementPlayers(disguise.PickPlayers()).Then(disguise.Apply);
    }

    // Two loads of one club can overlap; the first to finish is the one that is kept.
    private ClubSnapshotVO Store(ClubSnapshotVO snapshot, LineupVO lineup)
    {
        if (ClubModel.GetSnapshotByClubId(snapshot.club.id) is { } earlier)
        {
            return earlier;
        }

        // Set before the snapshot enters the model, so that one found there by its club's id
        // already has its lineup.
        snapshot.lineup = lineup;
        ClubModel.AddClubSnapshot(snapshot);
        return snapshot;
    }

    // The lineup is usable without its portraits, so a failure to render them does not fail the command.
    private IPromise Show(ClubSnapshotVO snapshot)
    {
        // Settled only by the two callbacks below, so the command lasts until the rendering has
        // ended.
        var shown = new Promise();
        // Announced ahead of the rendering, so that the lineup need not wait for its portraits.
        ClubSnapShotsUpdatedSignal.Dispatch(snapshot);
        SquadRenderer.RenderSquad(snapshot.fieldPlayers, TextureCache, OnRendered, OnFailed);
        return shown;

        // The second announcement runs inside a promise that shown follows, so shown takes over
        // its outcome.
        void OnRendered() => shown.Follow(Promise.Resolved().Then(() => ClubSnapShotsUpdatedSignal.Dispatch(snapshot)));

        void OnFailed(IDictionary<string, object> errors)
        {
            Log.Error("Failed to render opponent textures");
            // Without this the command would go on waiting after a failed rendering.
            shown.Resolve();
        }
    }
}
