using System.Text.Json;
using System.Text.Json.Serialization;
using Google.Protobuf;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Embeds a protocol message in JSON as its bytes, which stay readable when the schema grows.</summary>
public sealed class MessageJsonConverter<T> : JsonConverter<T>
    where T : IMessage<T>, new()
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        new MessageParser<T>(() => new T()).ParseFrom(reader.GetBytesFromBase64());

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteBase64StringValue(value.ToByteArray());
}
