/*
 * Looks up the club's entry in the model and calls the service only while that entry has no
 * timestamp.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.model.api;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.squadDynamic.controller;

/// <summary>Loads a club's squad dynamics, unless they are there already.</summary>
public sealed class LoadSquadDynamicsCommand : Command
{
    [Inject] public ClubVO Club { get; set; } = null!;
    [Inject] public ISquadDynamicModel SquadDynamicModel { get; set; } = null!;
    [Inject] public ISquadDynamicService SquadDynamicService { get; set; } = null!;

    public override void Execute()
    {
        // SquadDynamicConverter stamps the entry on each push, so null means that nothing has
        // arrived for this club. The lookup yields a placeholder for an unknown club.
        if (SquadDynamicModel.GetByClubId(Club.id).updateTimeStamp is null)
        {
            this.Await(SquadDynamicService.LoadSquadDynamic(Club));
        }
    }
}
