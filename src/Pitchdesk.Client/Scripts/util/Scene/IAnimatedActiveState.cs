namespace com.brambleworks.pitchdesk.util;

/// <summary>A component that animates its object in and out. <see cref="GameObjectUtil"/> switches through it.</summary>
public interface IAnimatedActiveState
{
    void SetActive(bool active);
}
