namespace Pelko.Game.Objects;

/// <summary>A door that slides open or shut each time that its trigger key is raised, with either flag.</summary>
public sealed class ObjectDoor : Component, ICheckedSettings
{
    const float SoundDistance = 10;
    const float CameraLeadSeconds = 0.5f;

    [Setting, HearsKey] string m_key = "";
    [Setting] float m_time = 1;
    [Setting] float m_distance = 4;

    /// <summary>The first opening is shown to the player, who waits for it.</summary>
    [Setting] bool m_activeCamera;
    [Setting] Masking m_maskInteraction = Masking.Inside;
    [Setting(Required = true)] SceneObject m_door = null!;

    /// <summary>Is off while the door stands open. None for a door that stays solid.</summary>
    [Setting] BoxCollider? m_collider;
    [Setting(Required = true)] SpriteRenderer m_sprite = null!;
    [Setting(Required = true)] SceneObject m_virtualCamera = null!;
    [Setting] SoundClip? m_audioOpen;

    Vector2 m_starPos;
    SceneObject? m_sound;
    Routine? m_opening;

    /// <summary>It is open, or on its way there.</summary>
    bool m_state;

    /// <summary>The camera has been shown.</summary>
    bool m_first;

    public IEnumerable<string> FindFaults() => m_key == "" ? ["a door needs a trigger key"] : [];

    protected override void OnCreate()
    {
        Listen(GameController.triggerEvent, OnKey);
        m_starPos = m_door.LocalPosition;
        m_sprite.Masking = m_maskInteraction;
        m_virtualCamera.SetActive(false);
    }

    protected override void OnDestroy() => StopSound();

    void OnKey(string key, bool state)
    {
        if (key != m_key)
            return;
        m_state = !m_state;
        m_sound ??= SoundManager.PlaySound3D(m_audioOpen, SoundDistance, loop: true, Position);
        if (m_state)
            m_opening = StartRoutine(IOpen());
        else
            Close();
    }

    IEnumerator<Wait> IOpen()
    {
        if (m_activeCamera && !m_first)
        {
            m_first = true;
            GameController.ActiveInput(false);
            m_virtualCamera.SetActive(true);
            yield return Wait.Seconds(CameraLeadSeconds);
        }
        Slide(m_distance).OnComplete(() =>
        {
            ReturnToPlayer();
            m_collider?.Enabled = false;
            StopSound();
        });
    }

    void Close()
    {
        m_opening?.Stop();
        if (m_virtualCamera.IsActiveSelf)
            ReturnToPlayer();
        m_collider?.Enabled = true;
        Slide(0).OnComplete(StopSound);
    }

    Tween Slide(float rise)
    {
        m_door.KillTweens();
        return m_door.TweenLocalY(m_starPos.Y + rise, m_time);
    }

    void ReturnToPlayer()
    {
        GameController.ActiveInput(true);
        m_virtualCamera.SetActive(false);
    }

    void StopSound()
    {
        m_sound?.Destroy();
        m_sound = null;
    }
}
