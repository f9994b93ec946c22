/*
 * Adds the current list, with its update time, to the entries that the base model keeps.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.draft.model.api;

namespace com.brambleworks.pitchdesk.mvcs.draft.model.impl;

/// <inheritdoc cref="IDraftModel"/>
public sealed class DraftModel : BaseModel<DraftPlayerEntryVO>, IDraftModel
{
    public DraftListVO? DraftList { get; set; }
}
