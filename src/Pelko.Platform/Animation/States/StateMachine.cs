namespace Pelko.Platform.Animation;

/// <summary>
/// Named states that change by themselves as code sets numbers, flags and triggers. Each layer is in one state, and
/// takes at most one transition a frame. Showing the object starts every layer afresh.
/// </summary>
public sealed class StateMachine : Component, ICheckedSettings
{
    const string AnyState = "*";

    [Setting(Required = true)] StateLayer[] m_layers = [];

    readonly Dictionary<string, float> m_values = [];
    readonly HashSet<string> m_triggers = [];
    (string? Name, double Since)[] m_states = [];

    /// <summary>A state's name and its layer's number.</summary>
    public Signal<string, int> StateEntered { get; } = new();

    public Signal<string, int> StateExited { get; } = new();

    /// <summary>None until the machine's first frame.</summary>
    public string? StateOf(int layer = 0) => layer < m_states.Length ? m_states[layer].Name : null;

    public void SetFloat(string name, float value) => m_values[name] = value;

    public void SetFlag(string name, bool value) => m_values[name] = value ? 1 : 0;

    public float GetFloat(string name) => m_values.GetValueOrDefault(name);

    public bool GetFlag(string name) => GetFloat(name) != 0;

    /// <summary>A flag that stays up until a transition that asks for it is taken.</summary>
    public void SetTrigger(string name) => m_triggers.Add(name);

    IEnumerable<string> ICheckedSettings.FindFaults() =>
        from layer in m_layers
        from name in layer.Transitions.SelectMany(each => each.From.Where(name => name != AnyState).Append(each.To))
        where !layer.States.Contains(name)
        select Spelling.Unknown("state", name, layer.States);

    protected override void OnEnable() => m_states = new (string?, double)[m_layers.Length];

    protected override void OnAnimate()
    {
        for (var layer = 0; layer < m_layers.Length; layer++)
        {
            if (m_states[layer].Name is null && m_layers[layer].States is [var first, ..])
                Enter(layer, first);
            if (FindOpenTransition(layer) is not { } transition)
                continue;
            foreach (var condition in transition.When)
                m_triggers.Remove(condition.Parameter);
            StateExited.Raise(m_states[layer].Name!, layer);
            Enter(layer, transition.To);
        }
    }

    void Enter(int layer, string state)
    {
        m_states[layer] = (state, Clock.Time);
        StateEntered.Raise(state, layer);
    }

    StateTransition? FindOpenTransition(int layer)
    {
        var (state, since) = m_states[layer];
        foreach (var transition in m_layers[layer].Transitions)
        {
            var leadsOut = state is not null && (transition.From.Contains(state) || transition.From.Contains(AnyState));
            if (leadsOut && Wait.HasCome(since + transition.After, Clock.Time) && AllHold(transition.When))
            {
                if (transition.To != state)
                    return transition;
                // A trigger that asks for the present state is spent, or it would strike at some later moment.
                foreach (var condition in transition.When)
                    m_triggers.Remove(condition.Parameter);
            }
        }
        return null;
    }

    bool AllHold(StateCondition[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (!condition.Holds(m_triggers.Contains(condition.Parameter) ? 1 : GetFloat(condition.Parameter)))
                return false;
        }
        return true;
    }
}
