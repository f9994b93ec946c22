using com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.enums;
using ProtoKit = Generated.Tallis.Modules.Club.Kit;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Reads and changes a club's kit, whether that is predefined or custom.</summary>
public static class KitEditing
{
    private static JerseyConfigMapping Mapping => JerseyConfigMapping.Instance;

    /// <summary>The default kit stands in for none and for an unknown one.</summary>
    public static KitConfig ConfigOf(ProtoKit? kit) => kit?.Custom is { } custom
        ? KitUtils.FromKitDefinition(Mapping, custom)
        : Mapping.config.GetValueOrDefault(kit?.PredefinedKitId ?? "") ?? Mapping.DefaultKit;

    /// <summary>A custom copy of the kit with the change made to that part.</summary>
    public static ProtoKit Change(ProtoKit? kit, KitComponents component, Action<ProtoKit.Types.KitComponent> change)
    {
        var definition = kit?.Custom?.Clone() ?? KitUtils.ToKitDefinition(Mapping, ConfigOf(kit));
        foreach (var part in definition.Components.Where(part => (KitComponents)part.Type == component))
        {
            change(part);
        }

        return new ProtoKit { Custom = definition };
    }
}
