using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.inbox.model.api;

/// <summary>The letters of the inbox: the server's current ones, and those made on the client.</summary>
public interface ILetterModel : IModel<LetterVO>;
