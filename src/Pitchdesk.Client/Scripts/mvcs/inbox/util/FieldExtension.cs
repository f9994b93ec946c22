/*
 * Turns generated messages into what the inbox views use: a Field becomes display text, and a
 * payload entry becomes the concrete message that it carries.
 */
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Messaging;
using Google.Protobuf;

namespace com.brambleworks.pitchdesk.mvcs.inbox.util;

/// <summary>Reads the parts of a letter: its texts, and the entities of its payload.</summary>
public static class FieldExtension
{
    /// <summary>
    /// A null field gives an empty string.
    /// </summary>
    public static string ExtractValue(this Field? field) =>
        field?.DataCase == Field.DataOneofCase.LocaKey ? VellLocalization.Get(field.LocaKey) : field?.Text ?? "";

    public static bool TryGetEntity<T>(LetterVO? letter, string key, ref T? data) where T : class, IMessage
    {
        if (letter?.payload.GetValueOrDefault(key) is not { } entity)
        {
            data = null;
            return false;
        }

        // The oneof's case value is the number of the field that is set. With none set it is 0,
        // which matches no field, so data becomes null, as it does for a message of another type
        // than T.
        var member = Generated.Tallis.Inbox.Entity.Descriptor.FindFieldByNumber((int)entity.MessageCase);
        data = member?.Accessor.GetValue(entity) as T;
        return data is not null;
    }
}
