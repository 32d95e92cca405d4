/*
 * Turns the entering of a state into an animation on the rig track with the layer's number.
 * OnStateEnter looks the state up by name, picks one of its animations at random and hands it to
 * Play, which puts a transition in between if one is set for that pair. States without an entry
 * are ignored on entering and leaving alike.
 */
namespace Pelko.Game.Core;

/// <summary>Plays on a rig what the states of a state machine call for, a track for each layer.</summary>
public sealed class AnimationHandler : Component, ICheckedSettings
{
    const float FadeOutSeconds = 0.1f;

    /// <summary>They get "OnStateEnter" and "OnStateExit" with the state's name.</summary>
    [Setting] SceneObject? m_stateEnter;
    [Setting] SceneObject? m_stateExit;
    [Setting(Required = true)] Rig m_rig = null!;
    [Setting] StateNameToAnimationReference[] m_statesAndAnimations = [];
    [Setting] AnimationTransition[] m_stateTransitions = [];

    public IEnumerable<string> FindFaults() => m_rig.FindUnknownAnimations(
        m_statesAndAnimations.SelectMany(state => state.animations)
            .Concat(m_stateTransitions.SelectMany(each => new[] { each.from, each.to, each.transition })));

    public void OnStateEnter(string stateName, int layerIndex)
    {
        if (Find(stateName) is not { } state)
            return;
        // A state without animations fades its track out, and m_stateEnter is not told.
        if (state.animations.Length == 0)
        {
            m_rig.QueueEmpty(layerIndex, FadeOutSeconds);
            return;
        }
        Play(Rng.Pick(state.animations), state.loop, layerIndex);
        m_stateEnter?.Send(nameof(OnStateEnter), stateName);
    }

    public void OnStateExit(string stateName, int layerIndex)
    {
        if (Find(stateName) is not null)
            m_stateExit?.Send(nameof(OnStateExit), stateName);
    }

    public void SetFlip(float horizontal)
    {
        // Zero keeps the last facing, so the figure does not turn when it stops.
        if (horizontal != 0)
            m_rig.FlipX = horizontal < 0;
    }

    StateNameToAnimationReference? Find(string stateName) =>
        Array.Find(m_statesAndAnimations, state => state.stateName == stateName);

    void Play(string animation, bool loop, int track)
    {
        // Null on an empty track. During a transition it is the transition's own name, so a change
        // of state then needs an entry from that name to be bridged.
        var playing = m_rig.Current(track)?.Name;
        if (Array.Find(m_stateTransitions, each => each.from == playing && each.to == animation) is not { } between)
        {
            m_rig.Play(animation, loop, track);
            return;
        }
        // With "run" to "idle" through "stop", "stop" plays once and "idle" waits behind it on the
        // same track.
        m_rig.Play(between.transition, loop: false, track);
        m_rig.Queue(animation, loop, track);
    }
}
