using Google.Protobuf.Reflection;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Finds the fields of protocol messages by name.</summary>
public static class DescriptorExtension
{
    public static FieldDescriptor? GetByPropertyName(this MessageDescriptor.FieldCollection fields, string key) =>
        fields.InDeclarationOrder().FirstOrDefault(field => field.PropertyName.Equals(key, StringComparison.OrdinalIgnoreCase));
}
