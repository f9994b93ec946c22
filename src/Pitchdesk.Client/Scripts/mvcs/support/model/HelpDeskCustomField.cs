namespace com.brambleworks.pitchdesk.mvcs.support.model;

/// <summary>A field of the help desk's tickets that holds a <typeparamref name="T"/>.</summary>
public sealed record HelpDeskCustomField<T>(long Id, string Name)
{
    public string GetFieldId() => $"{Id}";

    public bool IsValidId() => Id > 0;

    public override string ToString() => $"{Name}[{Id}]";
}
