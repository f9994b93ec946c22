using com.brambleworks.pitchdesk.mvcs.common.model.api;

namespace com.brambleworks.pitchdesk.mvcs.draft.model.api;

/// <summary>The current draft list, and its entries by id.</summary>
public interface IDraftModel : IModel<DraftPlayerEntryVO>
{
    DraftListVO? DraftList { get; set; }
}
