namespace Pelko.Game.Objects;

/// <summary>Lava and other harmful water. It hurts the hero as he enters, and kills monsters.</summary>
public sealed class ObjectWater : WaterVolume, ICheckedSettings
{
    const float ColumnsPerUnit = 4;

    /// <summary>The share of the height by which the mesh reaches above the surface.</summary>
    const float Headroom = 0.25f;
    const float FloatingDepth = 0.5f;

    [Setting] Vector2 m_size = new(6, 2);
    [Setting(Required = true)] MeshShape m_renderer = null!;
    [Setting(Required = true)] WaterSurface m_waves = null!;

    /// <summary>Drifts inside it.</summary>
    [Setting(Required = true)] SpriteRenderer m_scum = null!;

    /// <summary>Rise from its surface, at their rate for each unit of its width.</summary>
    [Setting(Required = true)] Particles m_fumes = null!;

    public IEnumerable<string> FindFaults()
    {
        if (m_size.X <= 0 || m_size.Y <= 0)
            yield return "size needs a width and a height";
    }

    protected override void OnCreate()
    {
        var middle = new Vector2(0, -m_size.Y * Headroom / 2);
        (m_boxCollider.Size, m_boxCollider.Offset) = (m_size, middle);
        (m_waves.Size, m_waves.Owner.LocalPosition) = (m_size, middle);
        m_buoyancyEffector.SurfaceLevel = middle.Y + m_size.Y / 2 - FloatingDepth;
        m_scum.Size = m_size.WithY(Math.Max(0, m_size.Y - FloatingDepth));
        (m_fumes.Area, m_fumes.Owner.LocalPosition) = (m_size.WithY(0), Vector2.Up * (m_size.Y / 2));
        m_fumes.Rate *= m_size.X;
        BuildMesh();
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        if (!IsCrossing(contact))
            return;
        var visitor = contact.Other;
        PlaySplash(visitor);
        m_waves.Splash(visitor.Position);
        if (visitor.HasTag(Tags.Player))
            visitor.Get<ObjPlayerController>()?.SetPlayerHurt(Owner);
        else if (visitor.HasTag(Tags.Monster))
            visitor.Get<ObjMonster>()?.SetDead(Owner, stunX: false, stunUp: true);
    }

    protected override void OnTriggerEnd(Contact contact)
    {
        // A dying hero's collider is switched off, and that must not give him his controls back.
        if (contact.Other.HasTag(Tags.Player) && !contact.IsCutOff)
            GameController.ActiveInput(true);
        else if (IsCrossing(contact))
            PlaySplash(contact.Other);
    }

    void BuildMesh()
    {
        var gaps = (int)MathF.Ceiling(ColumnsPerUnit * m_size.X) + 1;
        var size = m_size.WithY(m_size.Y * (1 + Headroom));
        List<MeshPoint> points = [];
        List<int> triangles = [];
        for (var column = 0; column <= gaps; column++)
        {
            var foot = points.Count;
            points.Add(PointAt(new((float)column / gaps, 0)));
            points.Add(PointAt(new((float)column / gaps, 1)));
            if (column > 0)
                triangles.AddRange(foot - 2, foot - 1, foot + 1, foot - 2, foot + 1, foot);
        }
        m_renderer.SetMesh([.. points], [.. triangles]);

        MeshPoint PointAt(Vector2 share) => new(share * size - size / 2, share, Color.White);
    }
}
