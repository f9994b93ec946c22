/*
 * Refreshes existing letter objects from server messages instead of building new ones.
 * InboxService relies on this when it compares the previous list of letters with the new one.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.model.api;
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Messaging;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;

namespace Orvex.VELL.Services.Inbox.Converter;

/// <summary>Writes a message into the letter model's letter of the same id.</summary>
public sealed class LetterConverter : IConverter<Message, LetterVO>
{
    [Inject] public ILetterModel LetterModel { get; set; } = null!;

    public LetterVO Convert(Message model)
    {
        var letter = LetterModel.GetById(new ObjectId(model.MessageId));
        letter.category = model.Category;
        letter.content = model.Content;
        // A message without a payload gives an empty dictionary, never null.
        letter.payload = model.Payload?.Payload_.ToDictionary() ?? [];
        letter.read = model.Read;
        letter.sendDate = model.Created.InMs();
        // Marks when the letter was last refreshed here, apart from sendDate, which comes from the
        // message.
        letter.updateTimeStamp = GameTimer.Now;
        letter.buttons = [.. model.Buttons];
        return letter;
    }
}
