using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.common.config;

/// <summary>Hands a screen the data that it was opened with, whether the data or the screen's callback comes first.</summary>
public sealed class ContextDataReciever : Component
{
    private bool _dataSet;
    private Action<object?>? _callback;

    /// <summary>The data that was delivered last.</summary>
    public object? Data { get; private set; }

    public void SetContextData(object? data)
    {
        var callback = _callback;
        (Data, _dataSet, _callback) = (data, callback is null, null);
        callback?.Invoke(data);
    }

    /// <summary>The callback gets one delivery: the one that is waiting, or else the next.</summary>
    public void SetDataCallback(Action<object?> callback)
    {
        if (_dataSet)
        {
            _dataSet = false;
            callback(Data);
        }
        else
        {
            _callback = callback;
        }
    }
}
