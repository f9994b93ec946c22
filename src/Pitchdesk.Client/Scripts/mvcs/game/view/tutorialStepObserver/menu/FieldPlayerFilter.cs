using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Which player a squad change must concern: the tagged one, with at least so many active skill slots.</summary>
public sealed class FieldPlayerFilter(string? fieldPlayerId, int activeSkillSlots)
{
    public static FieldPlayerFilter None { get; } = new(null, 0);

    public bool IsOn => fieldPlayerId is not null || activeSkillSlots > 0;

    public bool Passes(FieldPlayerVO player) =>
        !IsOn || ((fieldPlayerId is null || player.id?.ToString() == fieldPlayerId) && player.activeSkillSlots >= activeSkillSlots);
}
