/*
 * Compares the line-up strengths of a lost match and adds a local trigger when the player's side
 * was clearly the stronger. The result comes from the injected match but the line-ups from the
 * live match snapshot, so without a snapshot nothing is recorded. One trigger of this type in the
 * model is enough to keep out another.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tracking;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tracking.controller;

/// <summary>Records the first defeat against a much weaker side.</summary>
public sealed class ObserveMatchLostTriggerCommand : Command
{
    private const TriggerType Type = TriggerType.MatchLostWhileBeingFavorite;
    /// <summary>
    /// Own strength divided by the opponent's has to be above this: 150 against 100 gives 1.5 and
    /// counts, 130 against 100 gives 1.3 and does not.
    /// </summary>
    private const float FavouriteRatio = 1.4f;
    private const long Lifetime = 3 * TimeSpan.MillisecondsPerHour;

    [Inject] public MatchVO Match { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ILiveMatchModel LiveMatchModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public ITriggerModel TriggerModel { get; set; } = null!;

    public override void Execute()
    {
        // WasLost stands last, so atHome is set whenever execution gets past this return.
        if (LiveMatchModel.Snapshot is not { } snapshot || TriggerModel.Any(Type) || !WasLost(out var atHome))
        {
            return;
        }

        var (own, opponent) = atHome ? (snapshot.clubHome, snapshot.clubGuest) : (snapshot.clubGuest, snapshot.clubHome);
        if (StrengthOf(own.lineup) / StrengthOf(opponent.lineup) > FavouriteRatio)
        {
            TriggerModel.Add(TriggerVO.Local(Type.ToString(), Type, GameTimer.Now + Lifetime));
        }

        float StrengthOf(LineupVO lineup)
        {
            var balancing = ConfigurationModel.SquadConfig.FieldplayerBalancing;
            return LineupUtil.CalculateStrength(
                lineup,
                snapshot.specialEvents,
                (float)ConfigurationModel.SquadConfig.ChemistryStrengthBonusPerWeight,
                balancing.WrongPositionDebuff,
                balancing.FlexPositions);
        }
    }

    /// <summary>
    /// A draw is no defeat, and a match in which neither club is the player's gives false. For a
    /// player who is the guest, 2:1 counts as lost, because goalsGuest 1 is below goalsHome 2.
    /// </summary>
    private bool WasLost(out bool atHome)
    {
        var clubId = ClubModel.MyClub.id;
        atHome = Match.clubHome?.id == clubId;
        return atHome ? Match.goalsHome < Match.goalsGuest : Match.clubGuest?.id == clubId && Match.goalsGuest < Match.goalsHome;
    }
}
