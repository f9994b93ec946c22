using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.common.config;

/// <summary>A request to show a screen. Once dispatched it belongs to the menu shell's back stack.</summary>
public sealed class ContentChangeData
{
    public string name { get; set; } = "";

    public Template? screenTemplate { get; set; }

    /// <summary>The sub-screen that was centred when the request was made; the shell fills it in when it is empty.</summary>
    public string? previousSubScreen { get; set; }

    public string? subScreen { get; set; }

    /// <summary>Reaches the screen through its <see cref="ContextDataReciever"/>.</summary>
    public object? contextData { get; set; }

    public bool addToStack { get; set; } = true;

    /// <summary>Anchors the screen to the whole window instead of the area below the header.</summary>
    public bool fullScreen { get; set; }

    /// <summary>Seconds before the slide-in.</summary>
    public float delay { get; set; }

    /// <summary>A fixed size for the screen, used when both sides are at least 1.</summary>
    public (int x, int y) targetSize { get; set; }

    public bool instant { get; set; }

    /// <summary>Runs when going back takes this entry off the stack. It must call the continuation.</summary>
    public Action<ContentChangeData, Action>? OnLeave { get; set; }

    /// <summary>Runs before another screen is shown over this one. It must call the continuation.</summary>
    public Action<Action>? OnBlur { get; set; }

    /// <summary>Runs when going back makes this entry current again.</summary>
    public Action? OnRestore { get; set; }

    public Action? OnOpen { get; set; }

    /// <summary>While the shell is busy or blocked, the request waits instead of being dropped.</summary>
    public bool addToQueue { get; set; }

    /// <summary>While this screen is current, no other request is shown.</summary>
    public bool isBlocking { get; set; }

    public bool firstContext { get; set; }

    public bool removeCurrentFromStack { get; set; }
}
