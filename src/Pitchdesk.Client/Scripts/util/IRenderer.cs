namespace com.brambleworks.pitchdesk.util;

/// <summary>A view part that shows one data item, or nothing.</summary>
public interface IRenderer<T>
{
    T? Data { get; set; }
}
