using com.brambleworks.pitchdesk.mvcs.support.model;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.support.service.api;

/// <summary>The help desk: its conversations, and the facts about the player that go with them.</summary>
public interface ISupportService
{
    /// <summary>The count that was loaded last.</summary>
    int UnreadMessages { get; }

    void SetMetaData<T>(HelpDeskCustomField<T> field, T value);

    void ShowConversations();

    void NewSupportRequest();

    void ShowFAQ();

    void AddTag(string tag);

    void AddTags(IEnumerable<string> tags);

    void RemoveTag(string tag);

    void RemoveTags(IEnumerable<string> tags);

    void ClearTags();

    void ClearMetadata();

    IPromise<int> LoadUnreadMessages();
}
