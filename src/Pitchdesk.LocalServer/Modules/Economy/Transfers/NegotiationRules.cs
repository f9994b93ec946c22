using Generated.Tallis.Modules.Negotiation;
using Generated.Tallis.Types;
using FieldPlayerServerModel = Generated.Tallis.Modules.Squad.FieldPlayerServerModel;
using RolePromise = Generated.Tallis.Modules.Squad.RolePromise;

namespace Pitchdesk.LocalServer;

/// <summary>What a player claims and accepts, and how a selling club takes an offer. The client judges alike.</summary>
public sealed record NegotiationRules(
    ConstantsServerModel Constants,
    int TalentUntilAge,
    int VeteranFromAge,
    FloatRange LowestFeeShare,
    float PatiencePerRefusal,
    int StaleHours,
    int KeptEnded)
{
    private const int ComparedPlayers = 22;

    public static NegotiationRules Current => DataFiles.Load<NegotiationRules>("negotiations");

    public string ClassOf(FieldPlayerServerModel player) =>
        player.Age <= TalentUntilAge ? "Talent" : player.Age >= VeteranFromAge ? "Veteran" : "Default";

    public NegotiationOffer ClaimOf(FieldPlayerServerModel player, IEnumerable<FieldPlayerServerModel> squad) => new()
    {
        Currency1 = PlayerRules.Salary(player.OwnStrength()),
        RolePromise = (RolePromise)RolesFor(player, squad).Start,
        ContractDuration = Constants.ContractDuration[ClassOf(player)].Range.Start,
    };

    /// <summary>The roles that a player accepts: the further he is ahead of the squad, the fewer.</summary>
    public Int32Range RolesFor(FieldPlayerServerModel player, IEnumerable<FieldPlayerServerModel> squad)
    {
        var average = squad.Select(member => member.Strength).OrderDescending().Take(ComparedPlayers).DefaultIfEmpty().Average();
        var bands = Constants.RolePromiseByStrengthDelta;
        return bands.LastOrDefault(band => band.Threshold < player.Strength - average, bands[0]).Range;
    }

    /// <summary>The salary that goes with these terms. The arithmetic is the client's, so that halves round alike.</summary>
    public long SalaryFor(Negotiation negotiation, RolePromise role, int seasons)
    {
        var claim = negotiation.OriginalClaim;
        var factor = Factor(Constants.RolePromise[negotiation.Class], role - claim.RolePromise)
            * Factor(Constants.ContractDuration[negotiation.Class], seasons - claim.ContractDuration);
        return (long)Math.Round(factor * claim.Currency1 * (1.0 / MoneyRules.Step), MidpointRounding.AwayFromZero) * MoneyRules.Step;
    }

    public float PatienceAfter(float patience, long fee, long lowestFee) =>
        Math.Max(0, patience - PatiencePerRefusal * (1 + 10f * (lowestFee - fee) / lowestFee));

    private static float Factor(ClaimGeneration term, int delta) =>
        term.SalaryModifiers.LastOrDefault(modifier => modifier.Delta == delta)?.Modifier ?? 1;
}
