using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.inbox.model.api;
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.inbox.model.impl;

/// <inheritdoc cref="ILetterModel"/>
public sealed class LetterModel : BaseModel<LetterVO>, ILetterModel;
