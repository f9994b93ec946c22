using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

// Switching and preparing components in all rows. Recycled rows are included, as they will be shown again.
public partial class UIList<T>
{
    private readonly Dictionary<Type, Action<SceneObject>> _additionalInit = [];

    /// <summary>The full type names of the components that are kept disabled on each row object.</summary>
    public List<string> disabledComponents { get; set; } = [];

    private IEnumerable<SceneObject> AllRows => Rows.Concat(_cache);

    public override void Inject(SceneObject row) => Inject(row, ignoreDisabledComponents: false);

    public void Inject(SceneObject row, bool ignoreDisabledComponents)
    {
        if (!ignoreDisabledComponents)
        {
            DisableComponents(row);
        }

        base.Inject(row);
    }

    public virtual void DisableComponents(SceneObject row) => Switch(row, disabledComponents, enabled: false);

    public void SwitchComponentState(List<string> activateNames, List<string> deactivateNames)
    {
        SwitchEverywhere(deactivateNames, enabled: false);
        SwitchEverywhere(activateNames, enabled: true);
        RenderList();
    }

    public void SwitchComponentState<U>(bool enabled) where U : Component => SwitchEverywhere([typeof(U).FullName!], enabled);

    /// <summary>Runs on the first such component of every row, those made later included.</summary>
    public void InitComponent<TargetComponent>(Action<TargetComponent> init) where TargetComponent : class =>
        AllRows.ToList().ForEach(_additionalInit[typeof(TargetComponent)] = OnComponent(init));

    public void DeinitComponents<TargetComponent>(Action<TargetComponent> deinit) where TargetComponent : class
    {
        _additionalInit.Remove(typeof(TargetComponent));
        AllRows.ToList().ForEach(OnComponent(deinit));
    }

    private static Action<SceneObject> OnComponent<TComponent>(Action<TComponent> action) where TComponent : class => row =>
    {
        if (row.GetComponentInChildren<TComponent>() is { } component)
        {
            action(component);
        }
    };

    private static void Switch(SceneObject row, List<string> names, bool enabled)
    {
        // Every row that comes into view passes here, most often with nothing to switch.
        if (names.Count == 0)
        {
            return;
        }

        foreach (var component in row.GetComponents<Component>().Where(component => names.Contains(component.GetType().FullName!)))
        {
            GameObjectUtil.EnableComponent(component, enabled);
        }
    }

    private void SwitchEverywhere(List<string> names, bool enabled)
    {
        disabledComponents.RemoveAll(names.Contains);
        disabledComponents.AddRange(enabled ? [] : names);
        foreach (var row in AllRows)
        {
            Switch(row, names, enabled);
        }
    }

    private void RunInitialisers(SceneObject row)
    {
        foreach (var init in _additionalInit.Values)
        {
            init(row);
        }
    }
}
