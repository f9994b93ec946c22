namespace com.brambleworks.pitchdesk.mvcs.draft.model;

/// <summary>The youngsters on offer, until the server replaces the list.</summary>
public sealed class DraftListVO
{
    public List<DraftPlayerEntryVO> entries { get; set; } = [];
    public long nextUpdateTime { get; set; }
}
