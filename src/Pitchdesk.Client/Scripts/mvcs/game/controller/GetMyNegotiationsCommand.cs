/*
 * Fetches the club's negotiations, then fills in the players and clubs they refer to by two loads
 * started side by side. A missing updateTimeStamp is the mark of an object known by its id but not
 * yet loaded. After each load, negotiations that still lack what they need go through Drop, which
 * logs them and removes them from the model. Finish then sets the loaded flag, announces the
 * remaining negotiations and releases the command. If the first request fails, the command fails
 * and the flag stays false.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.service.api;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.config;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.api;
using com.brambleworks.pitchdesk.mvcs.negotiation.service.api;
using com.brambleworks.pitchdesk.util.errorHandling;
using Generated.Tallis.Modules.Squad;
using Orvex.VELL.Common.DescriptorRepository;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using VELL.Services.Club;

namespace com.brambleworks.pitchdesk.mvcs.game.controller;

/// <summary>
/// Loads the club's negotiations with the players and clubs that they name, and drops those that cannot be resolved.
/// </summary>
public sealed class GetMyNegotiationsCommand : Command
{
    [Inject] public INegotiationService NegotiationService { get; set; } = null!;
    [Inject] public INegotiationModel NegotiationModel { get; set; } = null!;
    [Inject] public NegotiationsUpdatedSignal NegotiationsUpdatedSignal { get; set; } = null!;
    [Inject] public IFieldPlayerService FieldPlayerService { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public IClubService ClubService { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IDescriptorRepository<FieldPlayerDesc> FieldPlayerDescriptorRepository { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        NegotiationModel.NegotiationsLoaded = false;
        NegotiationService.GetMyNegotiations()
            .Then(received =>
            {
                NegotiationModel.Add(received);
                // Each load catches its own failure, so a failed player request doesn't keep the
                // clubs from loading, and Finish still runs with what there is.
                return Promise.All(
                    LoadMissingPlayers().Catch(ErrorHandler.LogException),
                    LoadMissingClubs(received).Catch(ErrorHandler.LogException));
            })
            .Then(Finish)
            .FinalizeWith(new ErrorHandler().Always(Fail));
    }

    /// <summary>
    /// A null club and a club without a time stamp both count as not loaded.
    /// </summary>
    private static bool IsLoaded(ClubVO? club) => club?.updateTimeStamp is not null;

    /// <summary>
    /// Reads the model anew on each call, so the same query gives the ids to request before the
    /// load and the leftovers after it. Ended negotiations are left out and are thus neither loaded
    /// for nor dropped over a missing player. FindAll returns a new list, so Drop may remove from
    /// the model while the result is being looped over.
    /// </summary>
    private List<NegotiationVO> WithoutPlayer() =>
        NegotiationModel.GetAll().FindAll(negotiation => !negotiation.HasEnded && negotiation.fieldPlayer.updateTimeStamp is null);

    private IPromise LoadMissingPlayers()
    {
        // Two negotiations over the same player yield one id.
        var ids = WithoutPlayer().Select(negotiation => negotiation.fieldPlayer.id).Distinct().ToList();
        return ids.Count == 0
            ? Promise.Resolved()
            : FieldPlayerService.LoadFieldPlayersByIds(ids, ignoreMissing: true).Then(players =>
        {
            FieldPlayerModel.Add(players);
            foreach (var negotiation in WithoutPlayer())
            {
                // A player who didn't load is still accepted if his descriptor names a club. The
                // negotiation goes when there is no descriptor or the descriptor has no club.
                if (FieldPlayerDescriptorRepository.GetDescriptor(negotiation.fieldPlayer.id)?.ClubDesc is null)
                {
                    Drop(negotiation, "invalid player");
                }
            }
        });
    }

    private IPromise LoadMissingClubs(List<NegotiationVO> received)
    {
        var ids = NegotiationModel.GetAll()
            .SelectMany(ClubsOf)
            .Where(club => !IsLoaded(club))
            .Select(club => club.id)
            .Distinct()
            .ToList();
        return ids.Count == 0 ? Promise.Resolved() : ClubService.LoadClubsByIds(ids, ignoreMissing: true).Then(clubs =>
        {
            ClubModel.Add(clubs);
            foreach (var negotiation in received.Where(talks => !IsLoaded(talks.ownerClub) || !IsLoaded(talks.initiatorClub)))
            {
                // The owner is checked first: with the owner loaded the fault must be the
                // initiator, and with both missing the log says "no owner".
                Drop(negotiation, IsLoaded(negotiation.ownerClub) ? "no initiator" : "no owner");
            }
        });
    }

    /// <summary>
    /// Logs a missing side and leaves it out, as OfType skips nulls; a negotiation with just an
    /// owner club yields one club.
    /// </summary>
    private static IEnumerable<ClubVO> ClubsOf(NegotiationVO negotiation)
    {
        if (negotiation.initiatorClub is null)
        {
            Log.Error($"Missing initiatorClub club for negotiation id = {negotiation.id}");
        }

        if (negotiation.ownerClub is null)
        {
            Log.Error($"Missing owner club for negotiation id = {negotiation.id}");
        }

        return new[] { negotiation.initiatorClub, negotiation.ownerClub }.OfType<ClubVO>();
    }

    private void Drop(NegotiationVO negotiation, string fault)
    {
        // The exception is created for the log and not thrown, so the calling loop goes on to the
        // next negotiation.
        Log.Exception(new InvalidOperationException($"Found negotiation with {fault}: {negotiation.id}"));
        NegotiationModel.Remove(negotiation);
    }

    private void Finish()
    {
        // Set before the signal, so that listeners who check the flag find the negotiations
        // loaded.
        NegotiationModel.NegotiationsLoaded = true;
        NegotiationsUpdatedSignal.Dispatch(NegotiationModel.GetAll());
        Release();
    }
}
