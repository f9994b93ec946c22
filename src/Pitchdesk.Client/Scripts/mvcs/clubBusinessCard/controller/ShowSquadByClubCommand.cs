/*
 * Runs in three steps, each waiting for the one before: find a club that has an id, make sure its
 * squad is held, then switch the menu. The steps share Target, whose club is replaced on the way
 * by the one that was found.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.clubBusinessCard.model;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.service.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using VELL.Services.Club;

namespace com.brambleworks.pitchdesk.mvcs.clubBusinessCard.controller;

/// <summary>Opens a screen on another club's squad, after loading the club and its players if need be.</summary>
public sealed class ShowSquadByClubCommand : Command
{
    [Inject] public ForeignSquadTargetVO Target { get; set; } = null!;
    [Inject] public ContentChangeData NextContent { get; set; } = null!;
    [Inject] public IFieldPlayerService FieldPlayerService { get; set; } = null!;
    [Inject] public IClubService ClubService { get; set; } = null!;
    [Inject] public ISquadModel SquadModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public SwitchMenuSignal SwitchMenuSignal { get; set; } = null!;

    /// <summary>
    /// The target becomes the context data before the dispatch, so that the request already carries
    /// it when the menu switches.
    /// </summary>
    public override void Execute() => this.Await(FindClub(Target.targetClub).Then(LoadSquad).Then(() =>
    {
        NextContent.contextData = Target;
        SwitchMenuSignal.Dispatch(NextContent);
    }));

    /// <summary>
    /// Tries the cheapest source first: a club with an id is used as it is, then one held for the
    /// same owner, and only then is the service asked. Without id and owner it throws straight out
    /// of Execute, before there is a promise to await.
    /// </summary>
    private IPromise<ClubVO> FindClub(ClubVO club) =>
        !string.IsNullOrEmpty(club.id?.ToString()) ? Promise.Resolved(club)
        : club.player is null ? throw new InvalidOperationException("The club has neither an id nor an owner.")
        : ClubModel.GetByPlayerId(club.player.id) is { } stored ? Promise.Resolved(stored)
        : ClubService.LoadClub(club.player);

    private IPromise LoadSquad(ClubVO club)
    {
        ClubModel.Add(club);
        Target.targetClub = club;
        // An empty squad counts as not held, so it is loaded again.
        return SquadModel.GetById(club.id) is { Count: > 0 }
            ? Promise.Resolved()
            : FieldPlayerService.LoadFieldPlayers(club).Then(players => SquadModel.Add(players, club.id));
    }
}
