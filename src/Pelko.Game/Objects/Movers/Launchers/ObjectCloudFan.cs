namespace Pelko.Game.Objects;

/// <summary>A sleeping cloud. The hero wakes it, and it rises for good, drawing a column of wind after it.</summary>
public sealed class ObjectCloudFan : Updraught, ICheckedSettings
{
    const string Sleep = "sleep";
    const string WakeUp = "wake_up";

    /// <summary>The wind is drawn at this scale, and ends a unit below the cloud.</summary>
    const float WindScale = 2;

    /// <summary>Seconds that the rise takes.</summary>
    [Setting] float m_timeMove = 2;
    [Setting(Required = true)] Rig cloud = null!;
    [Setting(Required = true)] SpriteRenderer m_wind = null!;
    [Setting(Required = true)] BoxCollider boxColidder = null!;

    /// <summary>Pictures a second by which the wind scrolls.</summary>
    [Setting] Vector2 m_uvAnimationRate = new(0, 2);

    bool m_active;

    public IEnumerable<string> FindFaults() => cloud.FindUnknownAnimations(Sleep, WakeUp);

    protected override void OnStart() => cloud.Play(Sleep, loop: true);

    protected override void OnTriggerBegin(Contact contact)
    {
        base.OnTriggerBegin(contact);
        if (!m_active && contact.Other.HasTag(Tags.Player))
            Rise();
    }

    void Rise()
    {
        m_active = true;
        cloud.Play(WakeUp, loop: true);
        m_wind.ScrollSpeed = m_uvAnimationRate * (m_wind.Sprite?.Size ?? Vector2.Zero);
        var (bed, startHeight) = (cloud.Position, boxColidder.Size.Y);
        Tween.Value(this, startHeight, m_height, m_timeMove, Reach).Linear();

        void Reach(float height)
        {
            SetHeight(boxColidder, height);
            cloud.Position = bed + Vector2.Up * (height - startHeight);
            m_wind.Size = m_wind.Size.WithY((height - 1) / WindScale);
        }
    }
}
