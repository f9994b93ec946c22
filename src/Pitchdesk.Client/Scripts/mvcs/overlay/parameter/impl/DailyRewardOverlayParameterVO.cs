/*
 * Asks for the daily reward overlay under the base's rules: queued, and valid on every screen.
 */
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;

public sealed class DailyRewardOverlayParameterVO() : OverlayParameter<DailyRewardVO>("DailyRewardOverlay");
