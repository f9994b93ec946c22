/*
 * Builds two fixed rumours from the current league and squad, a signing and a building upgrade.
 * Their parameters are raw strings under the keys that RumorUtils.BuildParameters knows, and they
 * become text only when a row is drawn.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.rumors.model.vo;
using com.brambleworks.pitchdesk.mvcs.rumors.service.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Building;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.rumors.service.impl.tutorial;

/// <summary>The two rumours that the tutorial tells about clubs of the league.</summary>
public sealed class TutorialRumorService : IRumorService
{
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public ISquadModel SquadModel { get; set; } = null!;

    public void LoadRumors(Action<List<RumorVO>> callback, Action<Dictionary<string, object>> errorCallback)
    {
        // Both rumours share one time stamp, so sorting by time ranks neither first, and the same
        // stamp picks their text variants.
        var now = GameTimer.Now;
        // Without a league the list is empty. The rumours take the clubs at indexes 1 and 2; in a
        // shorter list ElementAtOrDefault gives null, and RumorUtils tries to draw a club instead.
        var clubs = LeagueModel.Current?.clubs ?? [];
        // Answers before LoadRumors returns and never uses errorCallback.
        callback(
        [
            new RumorVO
            {
                // The player is the squad's first, or an empty name if it has none. "Goalkeeper"
                // ends up inside a localization key and "2000000" is parsed as the fee, so both
                // must keep these forms.
                id = new ObjectId("TutorialRumor1"),
                club = clubs.ElementAtOrDefault(1),
                rumorType = RumorType.strongPlayerSigned,
                ts = now,
                updateTimeStamp = now,
                parameters = new()
                {
                    ["lastName"] = SquadModel.MySquad.fieldPlayers.FirstOrDefault()?.lastName ?? "",
                    ["bestPosition"] = "Goalkeeper",
                    ["potential"] = "80",
                    ["strength"] = "70",
                    ["transferFee"] = "2000000",
                },
            },
            new RumorVO
            {
                id = new ObjectId("TutorialRumor2"),
                club = clubs.ElementAtOrDefault(2),
                rumorType = RumorType.buildingUpgrade,
                ts = now,
                updateTimeStamp = now,
                parameters = new() { ["newDisplayLevel"] = "5", ["buildingType"] = $"{BuildingType.Business}" },
            },
        ]);
    }
}
