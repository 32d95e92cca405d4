namespace Pelko.Platform.Drawing;

public sealed partial class Particles
{
    public override Bounds Bounds
    {
        get
        {
            var here = base.Bounds;
            var bounds = here;
            foreach (var (_, position) in m_trail)
                bounds = bounds.Including(Bounds.Around(position, here.Size));
            return bounds;
        }
    }

    protected override Bounds LocalBounds
    {
        get
        {
            var flight = Math.Max(Math.Abs(Speed.X), Math.Abs(Speed.Y)) * Life.Y + Math.Abs(FallAfter(Life.Y));
            return Bounds.Around(Vector2.Zero, Area).Grown(flight + Size.Y * Grow.Max());
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (!IsPlaying || Sprites.Length == 0)
            return;
        for (var number = 0; Elapsed < Life.Y && number < Burst; number++)
            DrawParticle(painter, new(m_seed, ~number), born: 0, sector: number, sectors: Burst);
        if (Rate <= 0)
            return;
        var first = (int)Math.Ceiling(Math.Max(0, Elapsed - Life.Y) * Rate);
        for (var number = first; number / (double)Rate <= Elapsed && number / (double)Rate < m_emitSeconds; number++)
            DrawParticle(painter, new(m_seed, number), number / (double)Rate);
    }

    void DrawParticle(Painter painter, Dice dice, double born, int sector = 0, int sectors = 1)
    {
        var age = (float)(Elapsed - born);
        var lived = age / dice.Between(Life);
        if (lived >= 1)
            return;
        // Each particle of a burst keeps to a sector of its own, so that they fan out and do not clump.
        var direction = float.Lerp(Angle.X, Angle.Y, (sector + dice.Next()) / sectors);
        var velocity = Vector2.FromAngle(direction) * dice.Between(Speed);
        var start = Area * new Vector2(dice.Next() - 0.5f, dice.Next() - 0.5f);
        var slowing = MathF.Exp(-Drag * age);
        var place = start + velocity * (Drag > 0 ? (1 - slowing) / Drag : age);

        var angle = Spin == Vector2.Zero ? 0 : dice.Between(new(0, 360)) + dice.Between(Spin) * age;
        if (FacesFlight)
            angle = (velocity * slowing + Vector2.Down * Gravity * age).Angle;
        var sprite = dice.Pick(Sprites);
        var scale = dice.Between(Size) * Along(Grow, lived) / Math.Max(sprite.Size.X, sprite.Size.Y);

        var pose = Vectors.Pose(place, angle, new(scale)) * Owner.Matrix;
        pose.Translation += BirthplaceAt(born) - Position + Vector2.Down * FallAfter(age) * Math.Abs(Owner.Scale.Y);
        painter.Transform = pose;
        painter.Tint = Color * dice.Pick(Tints) * Color.White.WithAlpha(Along(Fade, lived));
        painter.Draw(sprite);
    }

    float FallAfter(float seconds) => Gravity * seconds * seconds / 2;

    Vector2 BirthplaceAt(double born)
    {
        foreach (var (time, position) in m_trail)
        {
            if (time >= born)
                return position;
        }
        return Position;
    }

    static float Along(float[] values, float share)
    {
        var place = share * (values.Length - 1);
        return float.Lerp(values[(int)place], values[(int)MathF.Ceiling(place)], place % 1);
    }
}
