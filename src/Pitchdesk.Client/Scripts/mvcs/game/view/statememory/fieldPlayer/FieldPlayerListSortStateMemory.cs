/*
 * Fixes the generic list sort memory to FieldPlayerVO and adds nothing of its own.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.game.view.statememory.fieldPlayer;

public sealed class FieldPlayerListSortStateMemory : AbstractListSortStateMemory<FieldPlayerVO>;
