/*
 * Turns one pushed announcements model into a fresh list of system messages, which InboxService
 * stores and signals as a whole. Nothing from an earlier conversion is reused.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Messaging;
using VellGames.Orvex.Conversion.Service;

namespace Orvex.VELL.Services.Inbox.Converter;

/// <summary>Makes system messages of the announcements: the newest first, those without a time last.</summary>
public sealed class AnnouncementConverter : IConverter<AnnouncementsServerModel, List<SystemMessageVO>>
{
    /// <summary>
    /// The sort is stable, so announcements with equal times keep the model's order.
    /// updateTimeStamp records when the conversion ran, while DtUpdated is the announcement's own
    /// time.
    /// </summary>
    public List<SystemMessageVO> Convert(AnnouncementsServerModel model) =>
    [
        .. model.Announcements.OrderByDescending(announcement => announcement.DtUpdated).Select(announcement => new SystemMessageVO
        {
            id = new ObjectId(announcement.Id),
            updateTimeStamp = GameTimer.Now,
            header = announcement.Content.Header.Texts,
            body = announcement.Content.Body.Texts,
            isBlocking = announcement.Blocking,
            DtUpdated = announcement.DtUpdated,
        }),
    ];
}
