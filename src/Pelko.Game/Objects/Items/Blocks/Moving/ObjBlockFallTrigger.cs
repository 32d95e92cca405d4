/*
 * Listens for its key and calls the inherited SetFall after the delay; a false state is ignored
 * and cancels no fall already waiting.
 */
namespace Pelko.Game.Objects;

/// <summary>Falls a while after its key is true.</summary>
public sealed class ObjBlockFallTrigger : ObjBlockFall
{
    [Setting, HearsKey] string m_key = "block-fall";
    [Setting] float m_delay;

    protected override void OnStart() => Listen(GameController.triggerEvent, OnTrigger);

    void OnTrigger(string key, bool state)
    {
        if (key == m_key && state)
            After(Wait.Seconds(m_delay), SetFall);
    }
}
