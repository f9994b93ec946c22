using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;

/// <summary>A part that can take its looks from one of several source renderers, and go back to its own.</summary>
public interface IStaticMeshChanger
{
    void TakeFrom(MeshRenderer[] meshRenderers);

    void Default();
}

public static class StaticMeshChangerExtension
{
    public static void TakeFrom(this IStaticMeshChanger[] changers, MeshRenderer[] meshRenderers) =>
        Array.ForEach(changers, changer => changer.TakeFrom(meshRenderers));

    public static void Default(this IStaticMeshChanger[] changers) => Array.ForEach(changers, changer => changer.Default());
}
