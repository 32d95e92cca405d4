namespace Pelko.Game.Modes;

/// <summary>A gate that slides away on its key. A line may cross it, but running into it is an accident.</summary>
public sealed class FLDObjectDoor : Component
{
    const float S_TIME = 0.5f;

    [Setting, HearsKey] string m_key = "";
    [Setting(Required = true)] SpriteRenderer m_door = null!;

    Vector2 m_starPos;
    bool m_stop;

    protected override void OnCreate()
    {
        Listen(FLDGameController.triggerEvent, OnKey);
        m_starPos = m_door.Owner.LocalPosition;
    }

    void OnKey(string key)
    {
        if (m_stop || key != m_key)
            return;
        m_door.Owner.KillTweens();
        m_door.Owner.TweenLocalY(m_starPos.Y + m_door.Size.Y, S_TIME).Linear().OnComplete(() => Owner.Destroy());
    }

    void OnDoorTriggerEnter(Collider other)
    {
        if (other.Get<FLDObjectPlayer>() is null)
            return;
        m_stop = true;
        FLDGameController.Hit(other);
    }
}
