using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using mvcs.academy.model;
using Pitchdesk.Mvcs;

namespace mvcs.academy.service.api;

/// <summary>Loads the youth academy, plays its cards, and signs or releases its players.</summary>
public interface IAcademyService
{
    /// <summary>The answer replaces the content of the youth-player and card models.</summary>
    IPromise<AcademyListVO> LoadAcademyPlayers();

    IPromise<AcademyPlayerEntryVO> ApplyAction(AcademyPlayerEntryVO entry, AcademyActionVO action);

    IPromise<NegotiationVO> StartNegotiation(AcademyPlayerEntryVO entry);

    IPromise<List<AcademyActionVO>> RerollActions(AdPricingVO? pricing);

    IPromise RemoveAcademyPlayer(AcademyPlayerEntryVO entry);
}
