namespace Pelko.Game.Objects;

/// <summary>Takes along what stands on its platform and has no grip of its own, by adopting it meanwhile.</summary>
public sealed class PlatformCatcher : Component
{
    const float LineHeight = 0.02f;

    /// <summary>How far below the top a rider's underside may be; anything lower is passing through.</summary>
    const float DeepestFooting = 0.1f;

    [Setting(Required = true)] SceneObject m_rootTransform = null!;
    [Setting(Required = true)] LayerMask m_layerMask;

    readonly List<CatchObject> m_objects = [];
    readonly List<Hit> m_hits = [];
    Collider? m_collider;

    public void RemovePlayer() => m_objects.RemoveAll(rider => rider.Rigidbody.HasTag(Tags.Player));

    protected override void OnCreate() => m_collider = Get<Collider>();

    protected override void OnStep()
    {
        if (m_collider is null)
            return;
        foreach (var rider in m_objects)
            rider.Marked = false;

        var deck = m_collider.Bounds;
        var height = deck.Max.Y + LineHeight;
        Probe.LineAll(deck.Min.WithY(height), deck.Max.WithY(height), m_layerMask, m_hits);
        foreach (var (collider, _, _, _) in m_hits)
        {
            if (collider is { IsTrigger: false, Body: { } body } && collider.Bounds.Min.Y > deck.Max.Y - DeepestFooting)
                Catch(body);
        }
        for (var index = m_objects.Count - 1; index >= 0; index--)
        {
            if (!m_objects[index].Marked)
                Release(index);
        }
    }

    // The hero follows moving ground by himself, and keeps his parent.
    static void SetParent(Body body, SceneObject? parent)
    {
        if (body.Exists() && !body.HasTag(Tags.Player))
            body.Owner.SetParent(parent);
    }

    void Catch(Body body)
    {
        var parent = body.Owner.Parent;
        if (parent != Owner && parent?.Get<PlatformCatcher>() is not null)
            return;
        foreach (var rider in m_objects)
        {
            if (rider.Rigidbody != body)
                continue;
            rider.Marked = true;
            return;
        }
        m_objects.Add(new(body, parent));
        SetParent(body, m_rootTransform);
    }

    void Release(int index)
    {
        SetParent(m_objects[index].Rigidbody, m_objects[index].Parent);
        m_objects.RemoveAt(index);
    }

    sealed record CatchObject(Body Rigidbody, SceneObject? Parent)
    {
        /// <summary>Seen in this step.</summary>
        public bool Marked { get; set; } = true;
    }
}
