using com.brambleworks.pitchdesk.mvcs.club.model.api;
using Generated.Tallis.Modules.Tactics;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tactics.service;

/// <summary>Neutral tactics that are never saved, while the tutorial plays on local data.</summary>
public sealed class TutorialTacticService : ITacticService
{
    [Inject] public IClubModel ClubModel { get; set; } = null!;

    public IPromise<TacticSettingsServerModel> LoadTacticSettings() =>
        Promise.Resolved(new TacticSettingsServerModel { AccountId = ClubModel.MyClub.player?.id.oid ?? "", SelectedOptions = new Options() });

    public IPromise SetTacticSettings(Options options) => Promise.Resolved();
}
