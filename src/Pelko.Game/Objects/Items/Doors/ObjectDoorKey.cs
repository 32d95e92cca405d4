/*
 * Works in two steps, as the hero's touch does not part the gate by itself. If the game info holds
 * the key, the touch calls ActiveKey with the gate's centre, where the key is to fly. The trigger
 * event of the same name then makes OnKey slide the halves apart. m_trigger limits the call to one
 * and m_stop the opening.
 */
namespace Pelko.Game.Objects;

/// <summary>A gate of two halves, which parts for good when the hero brings the door key of its name.</summary>
public sealed class ObjectDoorKey : Component, ICheckedSettings
{
    const float SoundDistance = 10;
    const float Travel = 2.5f;
    const float OpenSeconds = 0.5f;

    [Setting, HearsKey] string m_key = "";
    [Setting(Required = true)] SceneObject m_top = null!;
    [Setting(Required = true)] SceneObject m_bot = null!;
    [Setting(Required = true)] BoxCollider m_topCollider = null!;
    [Setting(Required = true)] BoxCollider m_botCollider = null!;
    [Setting] SoundClip? m_audioOpen;

    BoxCollider m_collider = null!;
    SceneObject? m_sound;

    /// <summary>It has opened.</summary>
    bool m_stop;

    /// <summary>It has called for its key.</summary>
    bool m_trigger;

    public IEnumerable<string> FindFaults() => m_key == "" ? ["a gate needs the name of its key"] : [];

    protected override void OnStart()
    {
        m_collider = Get<BoxCollider>()!;
        Listen(GameController.triggerEvent, OnKey);
    }

    protected override void OnDestroy() => m_sound?.Destroy();

    protected override void OnTriggerBegin(Contact contact)
    {
        // With no game info the test gives null, which is not true, so the gate stays shut.
        if (m_stop || m_trigger || !contact.Other.HasTag(Tags.Player) || MainModel.gameInfo?.HasKey(m_key) != true)
            return;
        m_trigger = true;
        GameController.ActiveKey(m_key, m_collider.Bounds.Center);
    }

    void OnKey(string key, bool state)
    {
        // Neither the flag nor m_trigger is asked for, so the event opens the gate even if no hero
        // has touched it.
        if (key != m_key || m_stop)
            return;
        m_stop = true;
        m_sound = SoundManager.PlaySound3D(m_audioOpen, SoundDistance, loop: true, Position);
        // The halves go to local heights of 2.5 and -2.5, wherever they start, and stay solid
        // until they arrive.
        m_top.TweenLocalY(Travel, OpenSeconds).OnComplete(() =>
        {
            m_topCollider.Enabled = false;
            m_sound?.Destroy();
        });
        m_bot.TweenLocalY(-Travel, OpenSeconds).OnComplete(() => m_botCollider.Enabled = m_collider.Enabled = false);
    }
}
