using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.vo;
using com.brambleworks.pitchdesk.mvcs.transferOverview.model;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.model.api;

/// <summary>The club's negotiations, and the rules that the screens apply to an offer before the server judges it.</summary>
public interface INegotiationModel : IModel<NegotiationVO>
{
    bool NegotiationsLoaded { get; set; }

    FieldPlayerNegotiationPropertyVO FieldPlayerNegotiationConfiguration { get; set; }

    /// <summary>The running transfers; contract extensions are left out.</summary>
    List<TransferOverviewEntryVO> GetAllMyActiveNegotiationsAsOverviewEntryList();

    List<TransferOverviewEntryVO> GetAllMyAbortedNegotiationsAsOverviewEntryList();

    List<TransferOverviewEntryVO> GetMyBuyPlayerNegotiations();

    /// <summary>Hides every negotiation from <c>GetAll</c> until the server sends it again.</summary>
    void InvalidateNegotiationTimestamps();

    /// <summary>The salary per season that the current terms cost, in whole multiples of 100,000.</summary>
    long GetSalary(NegotiationVO negotiation);

    long GetSalary(NegotiationVO negotiation, int rolePromiseDelta, int contractDurationDelta);

    bool IsAcceptableOffer(NegotiationVO? negotiation);

    List<NegotiationVO> GetByFieldPlayerId(ObjectId fieldPlayerId);

    /// <summary>The latest negotiation, if it has lain idle long enough for another try. Sorts the list, newest first.</summary>
    NegotiationVO? GetLatestCooledDownNegotiation(List<NegotiationVO> negotiations);

    NegotiationVO? GetLatestCooledDownNegotiationByFieldPlayer(ObjectId fieldPlayerId);

    List<NegotiationVO> GetNegotiationsByClubs(ClubVO? clubA, ClubVO? clubB);

    /// <summary>Sorts the list, newest first.</summary>
    NegotiationVO? GetLatestNegotiation(List<NegotiationVO> negotiations);
}
