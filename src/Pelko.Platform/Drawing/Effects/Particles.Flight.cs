/*
 * Works out where particles are at the present moment from the elapsed time, the seed and each
 * particle's number, so no particle is kept between frames. Draw and Places each walk a Flying,
 * which picks the numbers that can still be alive and asks TryPose for each; TryPose turns down
 * those whose own life is over. The trail, oldest entry first, gives the object's place at a birth
 * and also widens the bounds.
 */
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
            // The farthest reach, with drag left out as it only shortens the flight: a top speed
            // of 4, a longest life of 0.5 and a gravity of 8 give 4 * 0.5 + 1 = 3.
            var flight = Math.Max(Math.Abs(Speed.X), Math.Abs(Speed.Y)) * Life.Y + Math.Abs(FallAfter(Life.Y));
            return Bounds.Around(Vector2.Zero, Area).Grown(flight + Size.Y * Grow.Max());
        }
    }

    protected internal override void Draw(Painter painter)
    {
        var flying = new Flying(this);
        while (flying.Next(out var particle))
        {
            painter.Transform = particle.Pose;
            painter.Tint = particle.Tint;
            painter.Draw(particle.Sprite);
        }
    }

    /// <summary>Where each particle is that would be drawn now, in the world, and its longer side there.</summary>
    public IEnumerable<(Vector2 Place, float Size)> Places()
    {
        var places = new List<(Vector2, float)>();
        var flying = new Flying(this);
        while (flying.Next(out var particle))
            places.Add((particle.Pose.Translation, particle.Size));
        return places;
    }

    readonly record struct Particle(Matrix3x2 Pose, Color Tint, Sprite Sprite, float Size);

    /// <summary>Walks the particles alive now, the burst's first, without making garbage.</summary>
    struct Flying(Particles particles)
    {
        readonly double m_elapsed = particles.Elapsed;
        readonly bool m_isDrawn = particles.IsPlaying && particles.Sprites.Length > 0;
        int m_number = -1;
        bool m_inBurst = true;

        public bool Next(out Particle particle)
        {
            particle = default;
            if (!m_isDrawn)
                return false;
            while (m_inBurst)
            {
                if (m_elapsed >= particles.Life.Y || ++m_number >= particles.Burst)
                {
                    // On to the stream, from the oldest of its particles that can still be alive.
                    m_inBurst = false;
                    // One less, because the loop below counts up before it looks: after 5 seconds,
                    // with lives up to 2 and a rate of 10, it starts at number 30, born at 3.
                    m_number = (int)Math.Ceiling(Math.Max(0, m_elapsed - particles.Life.Y) * particles.Rate) - 1;
                    break;
                }
                // The complement is negative (0 becomes -1), so a burst particle never throws the
                // same dice as a stream particle.
                if (particles.TryPose(new(particles.m_seed, ~m_number), 0, m_number, particles.Burst, out particle))
                    return true;
            }
            var rate = (double)particles.Rate;
            while (rate > 0 && ++m_number / rate <= m_elapsed && m_number / rate < particles.m_emitSeconds)
            {
                if (particles.TryPose(new(particles.m_seed, m_number), m_number / rate, 0, 1, out particle))
                    return true;
            }
            return false;
        }
    }

    bool TryPose(Dice dice, double born, int sector, int sectors, out Particle particle)
    {
        var age = (float)(Elapsed - born);
        // The order of the throws fixes what each one decides; a throw added here would change all
        // the later values of the particle.
        var lived = age / dice.Between(Life);
        if (lived >= 1)
        {
            particle = default;
            return false;
        }
        // Each particle of a burst keeps to a sector of its own, so that they fan out and do not clump.
        var direction = float.Lerp(Angle.X, Angle.Y, (sector + dice.Next()) / sectors);
        var velocity = Vector2.FromAngle(direction) * dice.Between(Speed);
        var start = Area * new Vector2(dice.Next() - 0.5f, dice.Next() - 0.5f);
        var slowing = MathF.Exp(-Drag * age);
        // The way covered at a speed that decays by e^(-drag * t). Without drag that formula would
        // divide by zero, so the way is plain speed times age.
        var place = start + velocity * (Drag > 0 ? (1 - slowing) / Drag : age);

        var angle = Spin == Vector2.Zero ? 0 : dice.Between(new(0, 360)) + dice.Between(Spin) * age;
        // The velocity at this age, which is the slope of the path, takes the place of any spin.
        if (FacesFlight)
            angle = (velocity * slowing + Vector2.Down * Gravity * age).Angle;
        var sprite = dice.Pick(Sprites);
        var size = dice.Between(Size) * Along(Grow, lived);
        var scale = size / Math.Max(sprite.Size.X, sprite.Size.Y);

        var pose = Vectors.Pose(place, angle, new(scale)) * Owner.Matrix;
        // The owner's matrix puts the particle at the object's present place, so this moves it
        // back to where the object was at the birth. The fall is added after the matrix, so that
        // it goes straight down even when the object is turned.
        pose.Translation += BirthplaceAt(born) - Position + Vector2.Down * FallAfter(age) * Math.Abs(Owner.Scale.Y);
        particle = new(pose, Color * dice.Pick(Tints) * Color.White.WithAlpha(Along(Fade, lived)), sprite,
            size * Math.Abs(Owner.Scale.Y));
        return true;
    }

    float FallAfter(float seconds) => Gravity * seconds * seconds / 2;

    Vector2 BirthplaceAt(double born)
    {
        // The first entry not older than the birth wins; with none, as when no trail is kept, the
        // present position makes the shift zero.
        foreach (var (time, position) in m_trail)
        {
            if (time >= born)
                return position;
        }
        return Position;
    }

    static float Along(float[] values, float share)
    {
        // With the values 1, 1, 0 and a share of 0.75, the place is 1.5, halfway from the second
        // to the third: 0.5.
        var place = share * (values.Length - 1);
        return float.Lerp(values[(int)place], values[(int)MathF.Ceiling(place)], place % 1);
    }
}
