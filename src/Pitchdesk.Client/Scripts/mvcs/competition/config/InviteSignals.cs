using com.brambleworks.pitchdesk.mvcs.deeplinking.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.competition.config;

public sealed class CompetitionInvitesUpdatedSignal : Signal;

public sealed class GenerateCompetitionInviteSignal : Signal;

/// <summary>Carries the new invite's id.</summary>
public sealed class InviteGenerationSuccessfulSignal : Signal<string>;

/// <summary>Carries the text key of the reason.</summary>
public sealed class InviteGenerationFailedSignal : Signal<string>;

/// <summary>Shares the link of the invite whose id it carries.</summary>
public sealed class ShareCompetitionInviteLinkSignal : Signal<string>;

public sealed class AcceptCompetitionInviteSignal : Signal<DeepLinkCompetitionInviteVO>;

/// <summary>An invite link was opened.</summary>
public sealed class DeepLinkAcceptCompetitionInviteSignal : Signal<DeepLinkCompetitionInviteVO>;
