using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.reward.view.dailyReward;

/// <summary>The daily reward's card has been turned over.</summary>
public sealed class RewardRevealedSignal : Signal;
