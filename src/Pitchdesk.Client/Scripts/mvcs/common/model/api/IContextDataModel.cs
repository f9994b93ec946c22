namespace com.brambleworks.pitchdesk.mvcs.common.model.api;

/// <summary>The value objects handed to a screen, in order, with one of them current.</summary>
public interface IContextDataModel<T>
    where T : class
{
    /// <summary>Setting it also appends the value, even when it is already listed.</summary>
    T? Current { get; set; }

    /// <summary>Appends the value; it becomes current when none is.</summary>
    void Add(T t);

    /// <summary>Appends the values; the last becomes current when none is.</summary>
    void Add(IEnumerable<T> list);

    List<T> GetAll();
}
