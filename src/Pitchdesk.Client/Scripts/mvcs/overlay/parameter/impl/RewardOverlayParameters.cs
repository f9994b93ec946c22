/*
 * Declares the requests for overlays that show what the player has gained. The early bird and item
 * requests carry a list, the pack and reward requests a single object.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;

public sealed class EarlyBirdOverlayParameter() : OverlayParameter<List<RewardVO>>("EarlyBirdOverlay");

public sealed class ItemEarnedOverlayParameter() : OverlayParameter<List<InventoryItemVO>>("ItemOverlay");

public sealed class PackEarnedOverlayParameter() : OverlayParameter<BoosterPackVO>("PackOverlay");

public sealed class RewardOverlayParameter() : OverlayParameter<RewardVO>("RewardOverlay");
