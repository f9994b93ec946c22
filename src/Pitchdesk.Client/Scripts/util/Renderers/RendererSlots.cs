using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A row of fixed slots that show the entries of a list in order, such as a reward's or a training's items.</summary>
public static class RendererSlots
{
    /// <summary>Gives every renderer in each slot that slot's entry, and hides the slots beyond the end of the list.</summary>
    public static void ShowEach<T>(this IReadOnlyList<SceneObject> slots, IReadOnlyList<T>? entries)
        where T : class
    {
        for (var index = 0; index < slots.Count; index++)
        {
            var entry = entries is not null && index < entries.Count ? entries[index] : null;
            slots[index].Broadcast<IRenderer<T>>(renderer => renderer.Data = entry, includeInactive: true);
            slots[index].SetActive(entry is not null);
        }
    }
}
