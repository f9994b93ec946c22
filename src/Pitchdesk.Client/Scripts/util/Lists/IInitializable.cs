namespace com.brambleworks.pitchdesk.util;

/// <summary>A part that its owner sets up once it has been injected.</summary>
public interface IInitializable
{
    void Init();
}

public static class IIntializableListExtension
{
    public static void InitAll(this IEnumerable<IInitializable> list)
    {
        foreach (var element in list)
        {
            element.Init();
        }
    }
}
