using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.draft.model;
using Pitchdesk.Mvcs;
using AcademyConstants = Generated.Tallis.Modules.Academy.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.draft.service.api;

/// <summary>Loads the draft, and scouts and signs its youngsters.</summary>
public interface IDraftService
{
    IPromise<AcademyConstants> LoadProperties();

    IPromise<DraftListVO> LoadDraftPlayers();

    IPromise<ScoutingInstanceVO> StartScouting(DraftPlayerEntryVO entry);

    /// <summary>Ends the entry's run at once: for a video when a pricing is given, else for coins.</summary>
    IPromise<ScoutingInstanceVO> FinishScouting(DraftPlayerEntryVO entry, AdPricingVO? pricing);

    IPromise Sign(DraftPlayerEntryVO entry);
}
