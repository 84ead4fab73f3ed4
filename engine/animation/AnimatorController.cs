namespace Skyramp.Engine;

public enum AnimatorParameterType { Float, Bool, Trigger }

/// <summary>A parameter that transitions and blend trees read; a trigger stays set until a transition uses it.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float Default)
{
    public int Id { get; } = Animator.ParameterId(Name);
}

public enum AnimatorConditionMode { If, IfNot, Greater, Less }

/// <summary>
/// One test of a transition. <see cref="AnimatorConditionMode.If"/> holds for a true bool or a set trigger;
/// Greater and Less compare a float strictly with <see cref="Threshold"/>.
/// </summary>
public readonly record struct AnimatorCondition(string Parameter, AnimatorConditionMode Mode, float Threshold = 0f)
{
    public int ParameterId { get; } = Animator.ParameterId(Parameter);

    public static AnimatorCondition If(string parameter) => new(parameter, AnimatorConditionMode.If);
    public static AnimatorCondition IfNot(string parameter) => new(parameter, AnimatorConditionMode.IfNot);
    public static AnimatorCondition Greater(string parameter, float threshold) => new(parameter, AnimatorConditionMode.Greater, threshold);
    public static AnimatorCondition Less(string parameter, float threshold) => new(parameter, AnimatorConditionMode.Less, threshold);
}

/// <summary>A named state: its motion plays at <see cref="Speed"/> times its own pace.</summary>
public sealed class AnimatorState(string name, Motion motion, float speed)
{
    public string Name { get; } = name;
    public Motion Motion { get; } = motion;
    public float Speed { get; } = speed;
}

/// <summary>
/// A move from one state (or from any state, when <see cref="From"/> is null) to another once all conditions hold
/// and, with an exit time, once the source state's normalised time has reached it. The pose blends over
/// <see cref="Duration"/> seconds.
/// </summary>
public sealed class AnimatorTransition(AnimatorState? from, AnimatorState to, float duration, float? exitTime,
    bool canTransitionToSelf, AnimatorCondition[] conditions)
{
    public AnimatorState? From { get; } = from;
    public AnimatorState To { get; } = to;
    public float Duration { get; } = Math.Max(0f, duration);
    public float? ExitTime { get; } = exitTime;
    public bool CanTransitionToSelf { get; } = canTransitionToSelf;
    public IReadOnlyList<AnimatorCondition> Conditions { get; } = conditions;
}

/// <summary>
/// The shared description of a state machine: parameters, states and transitions. Many animators may play one
/// controller; each keeps its own parameter values and time. The first state added is the entry state.
/// </summary>
public sealed class AnimatorController
{
    readonly List<AnimatorParameter> _parameters = [];
    readonly List<AnimatorState> _states = [];
    readonly List<AnimatorTransition> _transitions = [];

    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;
    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>Any-state transitions first, then the rest, each in the order added: the first that holds wins.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    public AnimatorState EntryState => _states.Count > 0 ? _states[0] : throw new InvalidOperationException("The controller has no states");

    public AnimatorController Parameter(string name, AnimatorParameterType type, float defaultValue = 0f)
    {
        if (_parameters.Exists(p => p.Name == name))
            throw new ArgumentException($"Parameter '{name}' is declared twice");
        _parameters.Add(new AnimatorParameter(name, type, defaultValue));
        return this;
    }

    public AnimatorState State(string name, Motion motion, float speed = 1f)
    {
        if (_states.Exists(s => s.Name == name))
            throw new ArgumentException($"State '{name}' is declared twice");
        var state = new AnimatorState(name, motion, speed);
        _states.Add(state);
        return state;
    }

    public AnimatorState? FindState(string name) => _states.Find(s => s.Name == name);

    public AnimatorTransition Transition(AnimatorState from, AnimatorState to, float duration, float? exitTime = null,
        params AnimatorCondition[] conditions) =>
        Add(new AnimatorTransition(from, to, duration, exitTime, false, conditions));

    public AnimatorTransition AnyStateTransition(AnimatorState to, float duration, bool canTransitionToSelf,
        params AnimatorCondition[] conditions) =>
        Add(new AnimatorTransition(null, to, duration, null, canTransitionToSelf, conditions));

    AnimatorTransition Add(AnimatorTransition transition)
    {
        foreach (var c in transition.Conditions)
        {
            if (!_parameters.Exists(p => p.Id == c.ParameterId))
                throw new ArgumentException($"Transition to '{transition.To.Name}' tests undeclared parameter '{c.Parameter}'");
        }
        if (transition.From == null)
            _transitions.Insert(_transitions.FindLastIndex(t => t.From == null) + 1, transition);
        else
            _transitions.Add(transition);
        return transition;
    }
}
