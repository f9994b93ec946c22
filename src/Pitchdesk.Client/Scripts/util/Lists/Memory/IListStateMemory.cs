namespace com.brambleworks.pitchdesk.util;

/// <summary>Keeps one side of a table's state for the next instance of its screen, under the name of the table's object.</summary>
public interface IListStateMemory
{
    void Remember();

    void Restore();

    void Forget();
}
