/*
 * Lives through a pickup and a spending. The hero's touch hides it and plays the pick effect,
 * whose end adds the key through GameController. When keyActiveEvent brings its name, it is
 * removed from the held keys, shown at the display's place and flown to the gate, where it raises
 * the trigger that the gate listens for.
 */
namespace Pelko.Game.Objects;

/// <summary>A door key. Once picked up it waits hidden, to fly from the display to its gate.</summary>
public sealed class ObjectKey : PulsingKey, ICheckedSettings
{
    const string PickAnimation = "pick";
    const float SoundDistance = 5;
    const float FlightSeconds = 0.5f;

    [Setting, RaisesKey] string m_key = "";

    /// <summary>The key is held only when this has played.</summary>
    [Setting(Required = true)] Rig m_effect = null!;

    /// <summary>It has been spent.</summary>
    bool m_active;

    public IEnumerable<string> FindFaults() =>
        m_key == "" ? ["a door key needs a name"] : m_effect.FindUnknownAnimations(PickAnimation);

    protected override void OnStart()
    {
        base.OnStart();
        Listen(GameController.keyActiveEvent, FlyToGate);
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        if (m_stop || !contact.Other.HasTag(Tags.Player))
            return;
        SoundManager.PlaySound3D(m_audio, SoundDistance, loop: false, Position);
        Take();
        Owner.SetActive(false);

        // Taken out from under the key, which has just been hidden and would hide a child with it.
        m_effect.Owner.SetParent(Owner.Parent);
        m_effect.Position = Position;
        m_effect.Owner.SetActive(true);
        m_effect.Play(PickAnimation);
        Listen(m_effect.Completed, _ =>
        {
            GameController.PickupKey(m_key);
            m_effect.Owner.Destroy();
        });
    }

    void FlyToGate(string key, Vector2 gate)
    {
        // m_active lets a key be spent once, even if its name is called again in mid-flight.
        if (key != m_key || m_active)
            return;
        m_active = true;
        Take();
        GameController.RemoveKey(key);
        Position = GamePlayScene.keyPosition;
        Owner.Rotation = GamePlayScene.keyRotation;
        // Shown only after it has been moved, or it would appear for a moment where it was picked
        // up.
        Owner.SetActive(true);
        Owner.TweenPosition(gate, FlightSeconds).OnComplete(() =>
        {
            // Raised on arrival, so that the gate does not open before the key reaches it.
            GameController.DoTrigger(m_key, true);
            Owner.Destroy();
        });
    }
}
