/*
 * Turns playing animations into bone matrices, tints and sprites. One flat array holds the
 * channels of the bones and, behind them, those of the slots. Compute resets it to rest, lays the
 * tracks over it in order, works in the skins' own pose and builds the bones from the sum. Slot
 * and PivotOf read what the last run left, while placed pivots and worn sprites stay until they
 * are set again.
 */
namespace Pelko.Platform.Animation;

/// <summary>A rig's pose: what its slots show, and for each bone a map from the figure at rest.</summary>
sealed class RigPose
{
    /// <summary>
    /// Part has to stay the last channel, since its number sizes each node's block.
    /// </summary>
    const int Stride = (int)RigChannel.Part + 1;

    readonly RigData m_data;
    readonly float[] m_values;
    readonly Matrix3x2[] m_bones;
    readonly Color[] m_tints;
    readonly Vector2?[] m_placed;
    readonly Sprite?[] m_sprites;
    RigCurve[] m_skinPose = [];

    public RigPose(RigData data, RigSkin[] skins)
    {
        m_data = data;
        m_values = new float[(data.Bones.Length + data.Slots.Length) * Stride];
        m_bones = new Matrix3x2[data.Bones.Length];
        m_tints = new Color[data.Bones.Length];
        m_placed = new Vector2?[data.Bones.Length];
        m_sprites = new Sprite?[data.Parts.Length];
        Wear(skins);
    }

    public void Wear(RigSkin[] skins)
    {
        // Later sprites overwrite earlier ones of the same number; beginning with the figure's own
        // parts also takes off whatever was worn before.
        foreach (var part in m_data.Parts.Concat(skins.SelectMany(skin => skin.Parts)))
            m_sprites[part.Number] = part.Sprite;
        m_skinPose = [.. skins.SelectMany(skin => skin.Pose)];
    }

    /// <summary>Holds a bone's pivot at a point, whatever the animations say.</summary>
    public void Place(int bone, Vector2 point) => m_placed[bone] = point;

    public Vector2 PivotOf(int bone) => m_placed[bone] ?? Vector2.Transform(m_data.Bones[bone].Pivot, m_bones[bone]);

    /// <summary>What a slot shows, where and in which colour.</summary>
    public (Sprite? Sprite, Matrix3x2 Matrix, Color Tint) Slot(int index)
    {
        var slot = m_data.Slots[index];
        var node = m_bones.Length + index;
        var part = (int)Value(node, RigChannel.Part);
        return (
            part == RigData.NoPart ? null : m_sprites[part],
            Matrix3x2.CreateTranslation(slot.Offset) * m_bones[slot.Bone],
            TintOf(node) * m_tints[slot.Bone]);
    }

    public void Compute(ReadOnlySpan<RigEntry?> tracks, bool blend)
    {
        Rest();
        foreach (var entry in tracks)
            Apply(entry, m_values, blend);
        Finish();
    }

    /// <summary>All that the figure covers at rest and through each animation, with room to spare.</summary>
    public Bounds MeasureReach()
    {
        const int Samples = 8;
        const float SpareShare = 0.1f;

        var reach = new Bounds(m_data.Origin, m_data.Origin);
        // The blank animation at the end measures the figure at rest.
        foreach (var animation in m_data.Animations.Append(new()))
        {
            for (var sample = 0; sample <= Samples; sample++)
            {
                Rest();
                Sample(animation, (float)sample / Samples, m_values);
                Finish();
                for (var slot = 0; slot < m_data.Slots.Length; slot++)
                {
                    if (Slot(slot) is ({ } sprite, var matrix, _))
                        reach = reach.Including(sprite.PixelBounds.Transformed(matrix));
                }
            }
        }
        // Nine moments per animation can miss an extreme between them, hence the margin: extents
        // of (3, 4) have length 5 and grow by 0.5.
        return reach.Grown(reach.Extents.Length() * SpareShare);
    }

    static void Sample(RigAnimation animation, float share, Span<float> values)
    {
        foreach (var curve in animation.Curves)
            values[curve.Node * Stride + (int)curve.Channel] = curve.At(share);
    }

    void Finish()
    {
        // Skins come after all blending, so they don't fade with a track. This changes the values
        // in place: without a Rest before each run, the offsets would pile up.
        foreach (var curve in m_skinPose)
        {
            ref var value = ref Value(curve.Node, curve.Channel);
            value = curve.Channel <= RigChannel.Turn ? value + curve.At(0) : value * curve.At(0);
        }

        // Aiming needs to know where its target is, so it takes a second pass.
        if (PlaceBones(aim: false))
            PlaceBones(aim: true);
    }

    /// <summary>
    /// Lays one entry over what the tracks below left in the values. Channels its animation has no
    /// curve for keep what was there, which is how an empty animation fades a track out.
    /// </summary>
    static void Apply(RigEntry? entry, Span<float> values, bool blend)
    {
        if (entry is null)
            return;
        var weight = blend && entry.Previous is not null ? entry.Weight : 1;
        var before = weight < 1 ? stackalloc float[values.Length] : default;
        if (weight < 1)
        {
            // The outgoing entry is applied to a copy, so that both sides of the blend start from
            // the same lower tracks.
            values.CopyTo(before);
            Apply(entry.Previous, before, blend);
        }

        Sample(entry.Animation, entry.Share, values);
        for (var index = 0; index < before.Length; index++)
        {
            // At weight 0.25, going from 10 to 20 gives 20 + 0.75 * (10 - 20) = 12.5. Turns go by
            // the angle difference, and a part switches at once, as a number between two parts
            // means nothing.
            values[index] += (1 - weight) * ((RigChannel)(index % Stride) switch
            {
                RigChannel.Part => 0,
                RigChannel.Turn => Scalars.DeltaAngle(values[index], before[index]),
                _ => before[index] - values[index],
            });
        }
    }

    void Rest()
    {
        m_values.AsSpan().Fill(1);
        // Channels before Scale are added, so they rest at 0; the others are factors and rest at
        // 1.
        for (var bone = 0; bone < m_bones.Length; bone++)
            m_values.AsSpan(bone * Stride, (int)RigChannel.Scale).Clear();
        for (var slot = 0; slot < m_data.Slots.Length; slot++)
            Value(m_bones.Length + slot, RigChannel.Part) = m_data.Slots[slot].Part;
    }

    /// <summary>Returns whether any bone aims.</summary>
    bool PlaceBones(bool aim)
    {
        var anyAims = false;
        // Parents must stand before their children in the array, because a child reads its
        // parent's finished matrix and tint.
        for (var index = 0; index < m_bones.Length; index++)
        {
            var bone = m_data.Bones[index];
            var isRoot = bone.Parent == RigBoneData.None;
            var parent = isRoot ? Matrix3x2.Identity : m_bones[bone.Parent];
            var pivot = bone.Pivot + new Vector2(Value(index, RigChannel.X), Value(index, RigChannel.Y));
            var turn = Value(index, RigChannel.Turn);
            anyAims |= bone.AimsAt != RigBoneData.None;
            // A parent flattened to nothing has no inverse; the bone then keeps its animated turn.
            if (aim && bone.AimsAt != RigBoneData.None && Matrix3x2.Invert(parent, out var toRest))
            {
                var wanted = Vector2.Transform(PivotOf(bone.AimsAt), toRest) - pivot;
                // Only the change from the direction at rest is added, so a target still in its
                // rest direction turns nothing.
                turn += wanted.Angle - (m_data.Bones[bone.AimsAt].Pivot - bone.Pivot).Angle;
            }

            var own = Matrix3x2.CreateTranslation(-bone.Pivot) * Vectors.Pose(pivot, turn, ScaleOf(index));
            m_bones[index] = own * parent;
            // Shifts the whole bone until its pivot lands on the placed point, keeping turn and
            // scale; children follow through the matrix.
            if (m_placed[index] is { } placed)
                m_bones[index].Translation += placed - Vector2.Transform(bone.Pivot, m_bones[index]);
            m_tints[index] = isRoot ? TintOf(index) : TintOf(index) * m_tints[bone.Parent];
        }
        return anyAims;
    }

    Vector2 ScaleOf(int bone)
    {
        // Keeps the division below from reaching zero. A squash of 0.5 doubles the width and
        // halves the height.
        const float FlattestSquash = 0.05f;
        var squash = Math.Max(FlattestSquash, Value(bone, RigChannel.Squash));
        var scale = new Vector2(Value(bone, RigChannel.ScaleX) / squash, Value(bone, RigChannel.ScaleY) * squash);
        return scale * Value(bone, RigChannel.Scale);
    }

    Color TintOf(int node) => new(
        Value(node, RigChannel.Red), Value(node, RigChannel.Green), Value(node, RigChannel.Blue),
        Value(node, RigChannel.Alpha));

    ref float Value(int node, RigChannel channel) => ref m_values[node * Stride + (int)channel];
}
