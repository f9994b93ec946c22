using com.brambleworks.pitchdesk.mvcs.support.model;
using com.brambleworks.pitchdesk.mvcs.support.service.api;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.support.service.impl;

/// <summary>Collects the facts and tags that go with a support request.</summary>
public sealed class HelpDeskService : Component, ISupportService
{
    private readonly Dictionary<string, object?> _customFields = [];
    private readonly HashSet<string> _tags = [];

    public int UnreadMessages => 0;

    public void SetMetaData<T>(HelpDeskCustomField<T> field, T value) => _customFields[field.GetFieldId()] = value;

    public void ShowConversations() => Log.Warning("There is no help desk to open");

    public void NewSupportRequest() => ShowConversations();

    public void ShowFAQ() => ShowConversations();

    public void AddTag(string tag) => _tags.Add(tag);

    public void AddTags(IEnumerable<string> tags) => _tags.UnionWith(tags);

    public void RemoveTag(string tag) => _tags.Remove(tag);

    public void RemoveTags(IEnumerable<string> tags) => _tags.ExceptWith(tags);

    public void ClearTags() => _tags.Clear();

    public void ClearMetadata() => _customFields.Clear();

    public IPromise<int> LoadUnreadMessages() => Promise.Resolved(UnreadMessages);
}
