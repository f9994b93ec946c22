using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Lets the back key press the button on its object. Every active one reacts to the same press.</summary>
public class HardwareCloseButton : Component
{
    public void OnHardWareBackButton()
    {
        if (GetComponent<Button>() is { IsActiveAndEnabled: true, IsUsable: true })
        {
            WidgetInput.Click(SceneObject);
        }
    }

    protected override void OnEnable() => HardwareBackButtonListener.AddListener(OnHardWareBackButton);

    protected override void OnDisable() => HardwareBackButtonListener.RemoveListener(OnHardWareBackButton);
}
