/*
 * Derives the pole's whole geometry from m_height and m_heightStop, measured up from the foot at
 * m_Stick.Position. SetRenderer applies it to the sprite and both sensors, while PosFlagTop and
 * PosFlagBot bound the banner's rise and the hero's slide. FindFaults checks what that motion
 * relies on, including a castle that can be reached over level ground.
 */
namespace Pelko.Game.Objects;

public sealed partial class ObjEndFlag : ICheckedSettings
{
    const float BannerAboveFoot = 1.25f;
    const float BannerBelowTip = 1;
    const float SensorInset = 0.15f;

    [Setting] float m_height = 5;

    /// <summary>The height of the sensor that stops a hero who would sail over the pole.</summary>
    [Setting] float m_heightStop = 10;
    [Setting(Required = true)] SpriteRenderer m_Stick = null!;
    [Setting(Required = true)] BoxCollider m_stickCollider = null!;
    [Setting(Required = true)] BoxCollider m_stopCollider = null!;

    Vector2 SizeStick => new(m_Stick.Sprite!.Size.X, m_height);

    Vector2 ColliderStickSize => new(SizeStick.X - SensorInset, m_height - BannerBelowTip);

    Vector2 ColliderStopSize => new(SizeStick.X - SensorInset, m_heightStop);

    Vector2 PosFlagTop => m_Stick.Position + new Vector2(0, m_height - BannerBelowTip);

    Vector2 PosFlagBot => m_Stick.Position + new Vector2(0, BannerAboveFoot);

    Vector2 PosPlayerBot => PosFlagBot;

    /// <summary>
    /// At the default height of 5 the banner goes from 1.25 to 4 above the foot, a rise of 2.75.
    /// </summary>
    float DistanceMove => PosFlagTop.Y - PosFlagBot.Y;

    public IEnumerable<string> FindFaults()
    {
        // At a height of 2.25 or less DistanceMove would not be above 0, and the slide's duration
        // is divided by the speed made from it.
        if (m_height <= BannerAboveFoot + BannerBelowTip)
            yield return "the pole is too short for the banner to rise";
        if (m_stopCollider.Position.X != m_stickCollider.Position.X)
            yield return "the stop sensor must stand at the pole's own x, or the hero is stopped short of it";
        // Row 0 is read without a check, both as the fallback and for a hero who passes under the
        // banner.
        if (m_score.Length == 0)
            yield return "the score table needs a row";
        if (FindCastle() is not { } castle)
            yield return "the flag has no castle for the hero to walk to";
        else if (!HasWayTo(castle.Position.X))
            yield return "the hero needs level, open ground from the flag to its castle";
    }

    /// <summary>True also for a flag that is not placed in a level yet.</summary>
    bool HasWayTo(float castleX)
    {
        var level = Owner;
        while (level.Parent is { } parent)
            level = parent;
        var grounds = level.GetAllInChildren<GroundCollider>(includeHidden: true).FindAll(each => !each.IsTrigger);
        var foot = m_Stick.Position;
        var halfTile = Vector2.UnitY / 2;
        // Probes one spot per unit: a castle 3.5 away gives spots 0 to 3, each needing ground half
        // a unit below the foot's level and none half a unit above it.
        return grounds.Count == 0 || Enumerable.Range(0, (int)Math.Abs(castleX - foot.X) + 1)
            .Select(tile => foot + new Vector2(tile * Math.Sign(castleX - foot.X), 0))
            .All(floor => IsGround(floor - halfTile) && !IsGround(floor + halfTile));

        bool IsGround(Vector2 point) => grounds.Exists(ground => ground.Contains(point));
    }

    /// <summary>Sizes the pole and its sensors from the two heights.</summary>
    void SetRenderer()
    {
        m_Flag.Position = PosFlagBot;
        m_Stick.Size = SizeStick;
        Stand(m_stickCollider, ColliderStickSize);
        Stand(m_stopCollider, ColliderStopSize);
    }

    static void Stand(BoxCollider sensor, Vector2 size)
    {
        sensor.Size = size;
        // Raised by half its height, the sensor stands on its origin, so a taller one grows only
        // upwards.
        sensor.Offset = new(0, size.Y / 2);
    }

    /// <summary>The nearest one in the tree, so that each of a level's goals leads to its own.</summary>
    ObjCastle? FindCastle()
    {
        // Each step outwards searches a wider subtree, starting with the flag's own. The result is
        // null only if the root's tree has no castle either.
        for (var around = Owner; around is not null; around = around.Parent)
        {
            if (around.GetInChildren<ObjCastle>(includeHidden: true) is { } castle)
                return castle;
        }
        return null;
    }
}
