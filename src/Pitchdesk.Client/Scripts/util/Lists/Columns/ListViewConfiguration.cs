using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A named set of columns: their cell templates, relative widths and whether each can sort.</summary>
public sealed class ListViewConfiguration
{
    public required string name { get; init; }

    public List<Template> propertyRenderer { get; init; } = [];

    public List<float> sizes { get; init; } = [];

    /// <summary>A column without a flag can sort.</summary>
    public List<bool> sortableFlags { get; init; } = [];

    /// <summary>The key of the text that names the set on its tab or switch.</summary>
    public string LabelKey => $"list_selection_button_label_{name}".ToLowerInvariant();
}
