using System.Text.Json;
using System.Text.Json.Serialization;
using Google.Protobuf;

namespace Pitchdesk.LocalServer;

/// <summary>The JSON dialect of documents and data files. Protocol messages may stand anywhere inside it.</summary>
internal static class ServerJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter(), new MessageConverter() },
    };

    /// <summary>Writes a message as its bytes in base64, which is fast, and also reads the form that people write.</summary>
    private sealed class MessageConverter : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => type.IsAssignableTo(typeof(IMessage));

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(MessageConverter<>).MakeGenericType(type))!;
    }

    private sealed class MessageConverter<T> : JsonConverter<T> where T : IMessage, new()
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.String)
            {
                // Writing the element out again drops the comments, which the protocol's parser does not know.
                return JsonParser.Default.Parse<T>(JsonSerializer.Serialize(JsonElement.ParseValue(ref reader)));
            }

            var message = new T();
            message.MergeFrom(reader.GetBytesFromBase64());
            return message;
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteBase64StringValue(value.ToByteArray());
    }
}
