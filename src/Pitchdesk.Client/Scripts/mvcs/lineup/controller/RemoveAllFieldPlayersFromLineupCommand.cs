/*
 * Fills in the two steps that the base command leaves open: which lineup is edited, and the edit
 * itself.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.game.model.impl;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.lineup.controller;

/// <summary>Empties the manager's lineup.</summary>
public sealed class RemoveAllFieldPlayersFromLineupCommand : AbstractSetLineupCommand
{
    [Inject] public IClubModel clubModel { get; set; } = null!;

    /// <summary>
    /// The model is given the club, not the lineup, so GetLineup must name the same club.
    /// </summary>
    protected override bool OnApplyLineup(LineupVO lineup) => LineupModel.RemoveAllFieldPlayers(clubModel.MyClub);

    protected override LineupVO? GetLineup() => LineupModel.GetLineupByClub(clubModel.MyClub);
}
