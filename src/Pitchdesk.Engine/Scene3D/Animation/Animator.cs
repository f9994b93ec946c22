namespace Pitchdesk.Engine;

/// <summary>Plays a controller's states on the named joints below its object.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, int> _parameters = [];
    private readonly Dictionary<string, SceneObject?> _joints = [];
    private float _seconds;
    private bool _wasHalted;

    public AnimatorController? Controller
    {
        get;
        set
        {
            if (field != value)
            {
                (field, State) = (value, null);
            }
        }
    }

    public AnimationState? State { get; private set; }

    /// <summary>At 0 the animator halts; when it moves on, it enters its state anew at the same time.</summary>
    public float Speed
    {
        get;
        set
        {
            field = value;
            _wasHalted |= value == 0;
        }
    } = 1;

    /// <summary>Otherwise the animation starts over each time the animator is enabled.</summary>
    public bool KeepStateWhenDisabled { get; set; }

    public int GetInteger(string name) => _parameters.GetValueOrDefault(name);

    public void SetInteger(string name, int value) => _parameters[name] = value;

    public SceneObject? Joint(string name)
    {
        if (!_joints.TryGetValue(name, out var joint))
        {
            _joints[name] = joint = SceneObject.FindDescendant(name);
        }

        return joint;
    }

    /// <summary>Starts from the controller's entry and poses the joints at once.</summary>
    public void StartPlayback()
    {
        if (Controller is { } controller)
        {
            controller.MachineEntered?.Invoke(this);
            Play(controller.Entry(this));
        }
    }

    /// <summary>Enters a state at a multiple of its length and poses the joints at once.</summary>
    public void Play(string stateName, float normalizedTime = 0)
    {
        if (Controller?.States.FirstOrDefault(state => state.Name == stateName) is not { } entered)
        {
            Log.Warning($"{SceneObject.Path} has no animation state \"{stateName}\"");
            return;
        }

        (State, _seconds, _wasHalted) = (entered, normalizedTime * entered.Seconds, Speed == 0);
        entered.Pose(this, _seconds);
        Controller.StateEntered?.Invoke(this, entered);
    }

    protected override void OnUpdate()
    {
        if (Speed == 0)
        {
            return;
        }

        if (State is null)
        {
            StartPlayback();
            return;
        }

        if (_wasHalted)
        {
            _wasHalted = false;
            Controller?.StateEntered?.Invoke(this, State);
        }

        _seconds += Time.DeltaTime * Speed;
        State.Pose(this, _seconds);
    }

    protected override void OnDisable() => State = KeepStateWhenDisabled ? State : null;
}
