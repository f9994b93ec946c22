/*
 * Describes the tactic options as data, so views can find one by its revealing sub-step, read its
 * value and advance it without a switch over the types. The instances are shared and hold no match
 * state; Read and Advance work on the options passed in.
 */
using com.brambleworks.pitchdesk.mvcs.tactics.util;
using com.brambleworks.pitchdesk.mvcs.tactics.view.ui;
using Generated.Tallis.Modules.Livematch;
using TacticsOptions = Generated.Tallis.Modules.Tactics.Options;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.tactics;

/// <summary>One of the three tactic options, with the sub-step that reveals it and how to read and advance it.</summary>
public sealed record MatchTactic(string Type, SubStepType Reveal, Func<TacticsOptions, Enum> Read, Action<TacticsOptions> Advance)
{
    /// <summary>
    /// Advance writes into the options it receives, so callers that must keep theirs pass a copy.
    /// </summary>
    public static MatchTactic Mentality { get; } = new(
        TacticNames.MentalityType, SubStepType.RevealTacticMentality, all => all.Mentality, all =>
            all.Mentality = all.Mentality.Next());

    public static MatchTactic AttackSide { get; } = new(
        TacticNames.AttackSideType, SubStepType.RevealTacticSide, all => all.AttackSide, all =>
            all.AttackSide = all.AttackSide.Next());

    public static MatchTactic Effort { get; } = new(
        TacticNames.EffortType, SubStepType.RevealTacticEffort, all => all.Effort, all => all.Effort = all.Effort.Next());

    /// <summary>
    /// Must stay below the three properties: static initialisers run in the order of the text, and
    /// placed above them the list would hold nulls.
    /// </summary>
    public static IReadOnlyList<MatchTactic> All { get; } = [Mentality, AttackSide, Effort];
}
