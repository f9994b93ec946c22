/*
 * Picks the manager's own report out of those stored by id. A report bears its owner's account id,
 * so GetCurrent takes the id of the own club's player as the key and returns null when nothing is
 * stored under it.
 */
using com.brambleworks.pitchdesk.mvcs.assistantOffer.model.api;
using com.brambleworks.pitchdesk.mvcs.assistantOffer.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.assistantOffer.model.impl;

/// <inheritdoc cref="IAssistantOfferModel"/>
public sealed class AssistantOfferModel : BaseModel<AssistantOfferVO>, IAssistantOfferModel
{
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;

    public AssistantOfferVO? GetCurrent()
    {
        // Comes first, so mock data mode gives null even if a report is stored, and the own club
        // is not read.
        if (TutorialModel.MockDataMode)
        {
            return null;
        }

        // A club without a player gives a null id, so ContainsId is asked before GetById.
        var accountId = ClubModel.MyClub.player?.id;
        if (ContainsId(accountId))
        {
            return GetById(accountId);
        }

        // A club that has never had a scout report is the usual case, not a fault.
        Log.Info("no assistant offer found");
        return null;
    }
}
