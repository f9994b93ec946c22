/*
 * Switches on one of two objects by the sign that SignOf finds, or neither when that is zero or
 * there is no reward. Unlike the aspect renderers, it leaves its own object's active state alone.
 */
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;

/// <summary>Shows whether a reward is a gain or a loss.</summary>
public sealed class RewardPositiveRenderer : Component, IRenderer<RewardVO>
{
    public required SceneObject positive { get; init; }

    public required SceneObject negative { get; init; }

    public RewardVO? Data
    {
        get;
        set
        {
            field = value;
            positive.SetActive(SignOf(value) > 0);
            negative.SetActive(SignOf(value) < 0);
        }
    }

    /// <summary>
    /// The first arm that matches decides, so a squad status outranks currencies and points. A
    /// reward with none of these, such as one with only items, counts as a gain.
    /// </summary>
    private static long SignOf(RewardVO? reward) => reward switch
    {
        null => 0,
        { squadStatusReward: { } status } =>
            LargestElseSmallest(status.IncFormLevel, status.IncFreshnessLevel, status.IncMoraleLevel, status.IncXpAbsolute),
        { currency2: not 0 } => reward.currency2,
        { currency1: not 0 } => reward.currency1,
        { rankingPoints: not 0 } => reward.rankingPoints,
        { relationshipReward: { } relationship } => Math.Sign(relationship.Delta),
        _ => 1,
    };

    /// <summary>
    /// One gain outweighs the losses: 1, -3, 0, 0 gives 1. With -2, 0, 0, -1 the maximum is 0, so
    /// the minimum, -2, makes it a loss.
    /// </summary>
    private static int LargestElseSmallest(params int[] changes) => changes.Max() is not 0 and var largest ? largest : changes.Min();
}
