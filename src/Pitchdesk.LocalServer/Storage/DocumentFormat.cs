using System.Text.Json;
using Google.Protobuf;

namespace Pitchdesk.LocalServer;

/// <summary>Turns a document into bytes and back: the wire format for protocol messages, JSON for the rest.</summary>
internal static class DocumentFormat<T> where T : class
{
    public static byte[] Write(T document) =>
        document is IMessage message ? message.ToByteArray() : JsonSerializer.SerializeToUtf8Bytes(document, ServerJson.Options);

    public static T Read(byte[] body)
    {
        if (!typeof(T).IsAssignableTo(typeof(IMessage)))
        {
            return JsonSerializer.Deserialize<T>(body, ServerJson.Options)!;
        }

        var document = Activator.CreateInstance<T>();
        ((IMessage)document).MergeFrom(body);
        return document;
    }
}
