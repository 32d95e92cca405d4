namespace Pelko.Game.Objects;

/// <summary>
/// A pipe that the hero can travel through. Its children are authored round the mouth, and are moved out from the
/// closed end, its origin, by its length.
/// </summary>
public sealed class ObjPipe : Component, ICheckedSettings
{
    const float ExtraHeadShare = 0.25f;
    const float ExtraLift = 0.1f;

    [Setting] PipeDirection m_dir;

    /// <summary>In heights of the body's sprite.</summary>
    [Setting] float m_length = 2;
    [Setting] bool m_flipX;

    /// <summary>Without one, the pipe is never entered.</summary>
    [Setting] ObjPipe? m_teleportTo;
    [Setting] bool m_arrowShow;
    [Setting] SceneObject? m_arrowHint;

    /// <summary>Hides the hero while he is inside.</summary>
    [Setting(Required = true)] SceneObject m_mask = null!;
    [Setting(Required = true)] SceneObject m_teleportThis = null!;
    [Setting(Required = true)] SpriteRenderer m_rendererHead = null!;
    [Setting(Required = true)] SpriteRenderer m_rendererBody = null!;
    [Setting(Required = true)] BoxCollider m_colliderBody = null!;

    /// <summary>Makes an upright pipe's sides flush with its head, so that no jump catches under the rim.</summary>
    [Setting(Required = true)] BoxCollider m_colliderBodyExtra = null!;

    /// <summary>The way that the mouth faces.</summary>
    public enum PipeDirection
    {
        Up,
        Down,
        Left,
        Right,
        Free,
    }

    public PipeDirection Dir => m_dir;

    public SceneObject Mask => m_mask;

    /// <summary>The middle of the mouth.</summary>
    public SceneObject TeleportThis => m_teleportThis;

    bool IsExitOnly => m_dir is PipeDirection.Down or PipeDirection.Free;

    /// <summary>Whether its arrow hint stays once play begins; a quiet pipe loses it.</summary>
    public bool ShowsArrow => m_arrowShow && m_dir != PipeDirection.Free;

    public SceneObject? ArrowHint => m_arrowHint;

    public IEnumerable<string> FindFaults()
    {
        if (m_length <= 0)
            yield return "a pipe needs a length above 0";
        if (m_teleportTo is not null && IsExitOnly)
            yield return $"a pipe of direction {m_dir} is only an exit, so it cannot lead anywhere";
    }

    public void SetPipeToPlayer(Collider body, bool ready)
    {
        if (!m_teleportTo.Exists() || IsExitOnly)
            return;
        if (body.HasTag(Tags.Player))
        {
            if (body.GetInParents<ObjPlayerController>() is not { } hero)
                return;
            ready &= !hero.X4SizeActive;
        }

        if (ready)
            GameController.SetPipeFound(m_teleportThis, m_teleportTo.TeleportThis, m_arrowShow);
        else
            GameController.SetPipeLeave();
    }

    // The shape is settled as the pipe is made, so that it stands as it will be played before the first frame too.
    protected override void OnCreate()
    {
        ApplyDirection();
        ApplyLength();
    }

    protected override void OnStart()
    {
        m_mask.SetActive(false);
        if (!ShowsArrow)
            m_arrowHint?.Destroy();
    }

    void ApplyDirection()
    {
        if (m_dir == PipeDirection.Free)
            return;
        Owner.Rotation = m_dir switch
        {
            PipeDirection.Down => -180,
            PipeDirection.Left => 90,
            PipeDirection.Right => -90,
            _ => 0,
        };
        m_rendererHead.FlipX = m_rendererBody.FlipX = m_flipX;
        m_rendererHead.FlipY = m_rendererBody.FlipY = false;
    }

    void ApplyLength()
    {
        var (head, body) = (m_rendererHead.Sprite!.Size, m_rendererBody.Sprite!.Size);
        var length = body.Y * m_length;
        foreach (var child in Owner.Children)
            child.LocalPosition += Vector2.Up * length;
        m_rendererBody.Size = body.WithY(length);
        m_colliderBody.Size = m_colliderBody.Size.WithY(length);
        m_colliderBody.Offset = Vector2.Down * length / 2;

        m_colliderBodyExtra.Owner.SetActive(m_dir is PipeDirection.Up or PipeDirection.Down);
        m_colliderBodyExtra.Size = new(head.X, length + head.Y * ExtraHeadShare);
        m_colliderBodyExtra.Position = m_colliderBody.Bounds.Center + Vector2.Up * ExtraLift;
    }
}
