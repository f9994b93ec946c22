using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.common.config;

/// <summary>Beside a menu link: supplies the data that the link's screen is opened with.</summary>
public interface IContextDataSetter
{
    object? Data { get; }
}

/// <summary>Data for a menu link that a view or mediator fills in.</summary>
public sealed class ContextDataSetter : Component, IContextDataSetter
{
    public object? Data { get; set; }
}
