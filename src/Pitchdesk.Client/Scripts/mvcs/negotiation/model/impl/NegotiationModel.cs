/*
 * Holds the club's negotiations and answers the screens' questions about them from the inherited
 * Stored list. One group of methods filters that list by club, player or state, and ListEntries
 * wraps the matches for the overview. The other group applies the loaded configuration: GetSalary
 * prices the terms by their distance from the player's claims, and IsAcceptableOffer checks them
 * against the allowed ranges. Both take their rules from GetArchetypeProperty, so the
 * configuration should be set before they are asked.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.api;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.vo;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.mvcs.transferOverview.model;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Negotiation;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.model.impl;

/// <inheritdoc cref="INegotiationModel"/>
public sealed class NegotiationModel : BaseModel<NegotiationVO>, INegotiationModel
{
    private const double SalaryStep = 100_000;
    /// <summary>
    /// The reciprocal of SalaryStep; the two must be changed together, or salaries come out on the
    /// wrong scale.
    /// </summary>
    private const double SalaryStepsPerUnit = 1e-5;
    private const int ComparedSquadSize = 22;

    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ISquadModel SquadModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;

    public bool NegotiationsLoaded { get; set; }

    public FieldPlayerNegotiationPropertyVO FieldPlayerNegotiationConfiguration { get; set; } = new();

    private ClubVO MyClub => ClubModel.MyClub;

    /// <summary>
    /// The inequality between the two comparisons works as an exclusive or: exactly one side must
    /// be the manager's club. Talks with his own player have his club on both sides and drop out.
    /// </summary>
    public List<TransferOverviewEntryVO> GetAllMyActiveNegotiationsAsOverviewEntryList() => ListEntries(
        TransferOverviewEntryType.activeNegotiation,
        talks => !talks.HasEnded && (talks.ownerClub == MyClub) != (talks.initiatorClub == MyClub));

    /// <summary>
    /// Here one matching side is enough, so aborted talks with the club's own players are listed as
    /// well.
    /// </summary>
    public List<TransferOverviewEntryVO> GetAllMyAbortedNegotiationsAsOverviewEntryList() => ListEntries(
        TransferOverviewEntryType.abortedNegotaition,
        talks => talks.state == NegotiationState.Aborted && (talks.ownerClub == MyClub || talks.initiatorClub == MyClub));

    public List<TransferOverviewEntryVO> GetMyBuyPlayerNegotiations() =>
        ListEntries(TransferOverviewEntryType.boughtPlayer, talks => talks.transferCompleted && talks.initiatorClub == MyClub);

    /// <summary>
    /// Clears the timestamps without removing anything; the queries in this class do not test the
    /// timestamp themselves.
    /// </summary>
    public void InvalidateNegotiationTimestamps() => Stored.ForEach(negotiation => negotiation.updateTimeStamp = null);

    public long GetSalary(NegotiationVO negotiation)
    {
        // The deltas are offer minus claim: a claimed duration of 3 and an offered one of 5 give
        // +2.
        var (terms, claims) = (negotiation.Terms, negotiation.fieldPlayerClaims);
        return GetSalary(negotiation, terms.promise - claims.promise, terms.contractDuration - claims.contractDuration);
    }

    public long GetSalary(NegotiationVO negotiation, int rolePromiseDelta, int contractDurationDelta)
    {
        // Single precision throughout, as on the server: it decides which way a half is rounded.
        var rules = GetArchetypeProperty(negotiation.archetype);
        var factor = GetSalaryModifier(rules.rolePromiseSalaryModifier, rolePromiseDelta)
            * GetSalaryModifier(rules.contractDurationSalaryModifier, contractDurationDelta);
        // Rounds to the nearest step: a product of 1,260,000 is 12.6 steps, becomes 13 and returns
        // 1,300,000. Products below 50,000 return 0.
        var salary = factor * negotiation.fieldPlayerClaims.currency1;
        return (long)(Math.Round(salary * SalaryStepsPerUnit, MidpointRounding.AwayFromZero) * SalaryStep);
    }

    public bool IsAcceptableOffer(NegotiationVO? negotiation)
    {
        if (negotiation?.fieldPlayer is null)
        {
            return false;
        }

        var rules = GetArchetypeProperty(negotiation.archetype);
        // Mock data accepts every offer that has a player. Otherwise only the term under
        // discussion in the current state is judged, and a missing role range lets the promise
        // pass.
        return TutorialModel.MockDataMode || negotiation.state switch
        {
            NegotiationState.ContractDuration => rules.validContractDurationRange.IsInRange(negotiation.Terms.contractDuration),
            NegotiationState.RolePromise => GetAcceptedRoles(negotiation, rules)?.IsInRange(negotiation.Terms.promise) ?? true,
            _ => true,
        };
    }

    public List<NegotiationVO> GetByFieldPlayerId(ObjectId fieldPlayerId) =>
        Stored.FindAll(negotiation => negotiation.fieldPlayer?.id == fieldPlayerId);

    public NegotiationVO? GetLatestCooledDownNegotiation(List<NegotiationVO> negotiations)
    {
        negotiations.Sort(NegotiationUtil.CompareByLastModified);
        // Only the newest negotiation beyond Init is considered. If it is still cooling down or in
        // another state, the result is null, even when an older one would qualify. Idle time
        // exactly equal to the cooldown is enough.
        return negotiations.Find(negotiation => negotiation.state != NegotiationState.Init) is { } latest
            && (latest.state == NegotiationState.Aborted || NegotiationUtil.IsFieldPlayerNegotiationStep(latest))
            && GameTimer.Now - latest.lastModified >= FieldPlayerNegotiationConfiguration.negotiationCooldown
                ? latest
                : null;
    }

    /// <summary>
    /// The lookup returns a new list, so the sorting does not reorder the stored negotiations.
    /// </summary>
    public NegotiationVO? GetLatestCooledDownNegotiationByFieldPlayer(ObjectId fieldPlayerId) =>
        GetLatestCooledDownNegotiation(GetByFieldPlayerId(fieldPlayerId));

    /// <summary>
    /// Either club may be the owner, so deals in both directions are found. A null clubA throws,
    /// whereas a null clubB simply enters the comparison.
    /// </summary>
    public List<NegotiationVO> GetNegotiationsByClubs(ClubVO? clubA, ClubVO? clubB) => clubA is null
        ? throw new ArgumentException("Cannot Filter Negotiaions for null clubA given")
        : Stored.FindAll(talks => (talks.ownerClub == clubA && talks.initiatorClub == clubB)
            || (talks.ownerClub == clubB && talks.initiatorClub == clubA));

    public NegotiationVO? GetLatestNegotiation(List<NegotiationVO> negotiations)
    {
        negotiations.Sort(NegotiationUtil.CompareByLastModified);
        return negotiations.FirstOrDefault();
    }

    /// <summary>
    /// A delta of 0 costs nothing extra whatever the table says, and a delta without an entry is
    /// also neutral. If a delta is listed twice, the last entry wins.
    /// </summary>
    private static float GetSalaryModifier(List<SalaryModifierPropertyVO> modifiers, int delta) =>
        delta == 0 ? 1 : modifiers.FindLast(entry => entry.delta == delta)?.modifier ?? 1;

    private List<TransferOverviewEntryVO> ListEntries(TransferOverviewEntryType type, Predicate<NegotiationVO> belongs) =>
        Stored.FindAll(belongs)
            .ConvertAll(talks => new TransferOverviewEntryVO(MyClub.id) { entryType = type, negotiation = talks });

    /// <summary>
    /// An unknown archetype falls back to the first configured one, and an empty configuration to
    /// default rules, so callers need no null check.
    /// </summary>
    private FieldPlayerArchetypePropertyVO GetArchetypeProperty(string name)
    {
        var classes = FieldPlayerNegotiationConfiguration.archetypeProperty;
        return classes.GetValueOrDefault(name) ?? classes.Values.FirstOrDefault() ?? new FieldPlayerArchetypePropertyVO();
    }

    // The further a player stands above the squad he is to join, the bigger the role he expects.
    private RangeVO<FieldPlayerPromise>? GetAcceptedRoles(NegotiationVO negotiation, FieldPlayerArchetypePropertyVO rules)
    {
        // Without a known, non-empty squad there is no average to compare with, so the archetype's
        // general range applies.
        if (SquadModel.GetById(negotiation.initiatorClub.id) is not { fieldPlayers: [_, ..] squad })
        {
            return rules.validRolePromiseRange;
        }

        var advantage = negotiation.fieldPlayer.strength - squad.AvgStrengthForNTopFieldPlayers(ComparedSquadSize);
        var ranges = FieldPlayerNegotiationConfiguration.rolePromiseByStrengthDelta;
        // The last range whose threshold lies below the advantage wins, so the list must be in
        // ascending order. With thresholds 0, 5 and 10, an advantage of 7 picks 5, while exactly 5
        // still picks 0. Below all thresholds the first range applies; an empty list gives null.
        return ranges.FindLast(range => range.threshold < advantage) ?? ranges.FirstOrDefault();
    }
}
