/*
 * Stores which kind a pack is; until BoosterPackConverter fills it in, that is none.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;

namespace com.brambleworks.pitchdesk.mvcs.inventory.model.vo;

/// <summary>One pack definition of the catalogue.</summary>
public sealed class BoosterPackVO : BaseVO
{
    public BoosterPackType type { get; set; }
}
