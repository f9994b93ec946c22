using System.Text.Json;
using System.Text.Json.Serialization;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Writes a colour as RRGGBBAA. What is not six or eight hexadecimal digits reads as no colour.</summary>
public sealed class NullableColorConverter : JsonConverter<Color?>
{
    public override Color? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        ColorUtil.TryParseRGBAHexColor(reader.GetString(), out var color) ? color : null;

    public override void Write(Utf8JsonWriter writer, Color? value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value is { } color && KitUtils.ToInternalColor(color) is var c ? $"{c.R:X2}{c.G:X2}{c.B:X2}{c.A:X2}" : null);
}
