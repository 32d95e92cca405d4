namespace Pelko.Platform.Animation;

public sealed partial class Rig
{
    [Setting] string m_skin = "";

    RigSkin[]? m_worn;
    RigPose? m_pose;

    /// <summary>The skin's name; "" shows the parts as drawn.</summary>
    public string Skin
    {
        get => m_skin;
        set => SetSkins(value);
    }

    /// <summary>Mirrors the figure without its object.</summary>
    [Setting] public bool FlipX { get; set => Reshape(ref field, value); }

    /// <summary>While set, it draws the slots from its own on.</summary>
    internal RigSplit? Split { get; set; }

    /// <summary>All that any animation can cover, so that telling whether it is in view takes no pose.</summary>
    internal Bounds Reach => m_asset.ReachIn(Worn).Transformed(ArtToLocal);

    internal Matrix3x2 ArtToLocal => Matrix3x2.CreateTranslation(-m_asset.Origin)
        * Matrix3x2.CreateScale(new Vector2(FlipX ? -1 : 1, 1) * m_asset.Scale / PixelsPerUnit);

    internal RigPose Pose => m_pose ??= new RigPose(m_asset, Worn);

    protected override Bounds LocalBounds => Reach;

    float PixelsPerUnit => UiTree.Hosts(this) ? 1 : Sprite.PixelsPerUnit;

    RigSkin[] Worn => m_worn ??= SkinsNamed([m_skin]);

    public bool HasSkin(string name) => m_asset.FindSkin(name) is not null;

    /// <summary>Wears skins over each other; where two change the same part, the later wins.</summary>
    public void SetSkins(params string[] names)
    {
        m_skin = names.FirstOrDefault("");
        Reshape(ref m_worn, SkinsNamed(names));
        m_pose?.Wear(Worn);
    }

    public RigBone? FindBone(string name) =>
        Array.FindIndex(m_asset.Bones, bone => bone.Name == name) is var index and >= 0 ? new(this, index) : null;

    internal RigPose PoseNow()
    {
        Pose.Compute(Player.Tracks, blend: !Player.IsFrozen);
        return Pose;
    }

    /// <summary>
    /// What the figure covers in the world in its pose now, but for the slots named; <see cref="Renderer.Bounds"/> holds
    /// every pose.
    /// </summary>
    public Bounds PosedBounds(params string[] except)
    {
        var pose = PoseNow();
        var toWorld = ArtToLocal * Owner.Matrix;
        Bounds? covered = null;
        for (var slot = 0; slot < m_asset.Slots.Length; slot++)
        {
            if (pose.Slot(slot) is not ({ } sprite, var matrix, _) || except.Contains(m_asset.Slots[slot].Name))
                continue;
            var part = sprite.PixelBounds.Transformed(matrix * toWorld);
            covered = covered?.Including(part) ?? part;
        }
        return covered ?? default;
    }

    internal void DrawSlots(Painter painter, int first, int end)
    {
        var pose = PoseNow();
        var (toWorld, color) = (ArtToLocal * painter.Transform, painter.Tint);
        for (var slot = first; slot < end; slot++)
        {
            if (pose.Slot(slot) is not ({ } sprite, var matrix, var tint))
                continue;
            painter.Transform = matrix * toWorld;
            painter.Tint = tint * color;
            painter.Stretched(sprite, sprite.PixelBounds);
        }
    }

    protected internal override void Draw(Painter painter) =>
        DrawSlots(painter, 0, Split?.FirstSlot ?? m_asset.Slots.Length);

    RigSkin[] SkinsNamed(string[] names)
    {
        foreach (var fault in FindUnknownSkins(names))
            Log.Error($"{this}: {fault}");
        return [.. names.Select(m_asset.FindSkin).OfType<RigSkin>()];
    }
}
