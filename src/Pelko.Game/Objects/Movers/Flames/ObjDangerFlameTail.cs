namespace Pelko.Game.Objects;

/// <summary>A turning strip of flames, which keys can start and stop.</summary>
public sealed class ObjDangerFlameTail : TurningFlame
{
    /// <summary>How much less than its picture hurts, so that a near miss is a miss.</summary>
    const float Leniency = 0.3f;

    [Setting] StartType m_start;
    [Setting, HearsKey] string m_keyStart = "flame_start";
    [Setting, HearsKey] string m_keyStop = "flame_stop";

    /// <summary>The number of flames; the first sits on the pivot.</summary>
    [Setting] int m_length = 4;

    protected override float Length => m_length;

    public override void SetRenderer()
    {
        if (m_renderer?.Sprite?.Bounds.Size is not { } tile)
            return;
        m_renderer.Size = tile.WithX(tile.X * m_length);
        m_renderer.Owner.LocalPosition = new(tile.X * (m_length - 1) / 2, 0);
        m_renderer.Get<BoxCollider>()?.Size = m_renderer.Size - new Vector2(Leniency);
    }

    public void SetOnTriggerStart(string key, bool state)
    {
        if (state && key == m_keyStart)
            m_state = true;
    }

    public void SetOnTriggerStop(string key, bool state)
    {
        if (state && key == m_keyStop)
            m_state = false;
    }

    protected override void OnCreate()
    {
        m_state = m_start == StartType.StartOnBegin;
        Listen(GameController.triggerEvent, SetOnTriggerStart);
        Listen(GameController.triggerEvent, SetOnTriggerStop);
    }
}
