using Pelko.Game.Bosses;
using Pelko.Game.Monsters;
using Pelko.Game.Objects;

namespace Pelko.Tools.Headless;

/// <summary>Follows what a player can see of the hero and the level. It never changes the game.</summary>
public sealed class Onlooker
{
    const float LeastVisibleSpeed = 0.5f;

    LevelResult? m_result;
    int m_starsBanked;
    bool m_wasLevel;

    public Onlooker()
    {
        GameController.levelLoadedEvent.Add(OnLevelLoaded);
        GameController.onControlAllow.Add((allow, _) => HasControl = allow);
        GameController.activeInputEvent.Add(active => HasControl = active);
        GameController.onPlayerHurt.Add(OnHurt);
        MainController.openPopupEvent.Add(OnPopup);
    }

    /// <summary>None outside a level.</summary>
    public ObjPlayerController? Hero { get => field.Exists() ? field : null; private set; }

    /// <summary>The hero's feet, or where they were last seen.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>How the hero moved in the last frame, whatever carried him.</summary>
    public Vector2 Velocity { get; private set; }

    // A rider's own motor stands still, so his footing is told from how he moves.
    public bool IsGrounded => Hero is { } hero && (hero.Enabled ? hero.Bottom : m_wasLevel && IsLevel);

    public bool IsSwimming => Hero is { SwimInWater: true };

    public bool IsRising => !IsGrounded && Velocity.Y > LeastVisibleSpeed;

    public bool IsFalling => !IsGrounded && Velocity.Y < -LeastVisibleSpeed;

    public bool HasControl { get => field && Hero is not null; private set; }

    /// <summary>Holds from the winning of a level until the next one is loaded.</summary>
    public bool HasWon { get; private set; }

    public int Wins { get; private set; }

    public int Deaths { get; private set; }

    /// <summary>Those taken in the latest level.</summary>
    public int Stars => m_result?.point ?? 0;

    public int StarsInLevel => m_result?.maxPoint ?? 0;

    public int StarsInAll => m_starsBanked + Stars;

    /// <summary>Where the hero was last hit in this level, and what stood nearest.</summary>
    public string? LastHurt { get; private set; }

    bool IsLevel => Math.Abs(Velocity.Y) < LeastVisibleSpeed;

    public override string ToString() => Hero is null
        ? "there is no hero"
        : $"the hero is at {Describe(Position)}, {Stance()}, power {ObjPlayerController.PlayerPower}, {Stars} stars";

    internal static string Describe(Vector2 point) => $"x {point.X:0.0} y {point.Y:0.0}";

    internal void Look()
    {
        if (m_result is { isComplete: true })
            Win();
        if (Hero is not { } hero)
            return;
        m_wasLevel = IsLevel;
        Velocity = (hero.Position - Position) / Clock.StepLength;
        Position = hero.Position;
    }

    static bool IsDangerous(Collider collider) => collider.Get<ObjDanger>() is not null
        || collider.GetInParents<ObjMonster>() is not null
        || collider.GetInParents<ObjBoss>() is not null;

    string Stance() =>
        !HasControl ? "without control" : IsSwimming ? "swimming" : IsGrounded ? "grounded" : "in the air";

    void OnLevelLoaded()
    {
        if (HasWon)
            m_starsBanked += Stars;
        m_result = MainModel.levelResult;
        Hero = Scene.Find<ObjPlayerController>();
        Position = Hero?.Position ?? default;
        HasControl = true;
        HasWon = false;
        LastHurt = null;
    }

    void OnPopup(PopupType type, bool playAnim)
    {
        if (type is PopupType.ModeMazeComplete or PopupType.ModeRunComplete)
            Win();
    }

    void Win()
    {
        if (!HasWon)
            Wins++;
        HasWon = true;
    }

    void OnHurt(bool isDead)
    {
        if (isDead)
            Deaths++;
        var danger = Scene.FindAll<Collider>().Where(IsDangerous).MinBy(collider =>
            Vector2.Distance(Position, Vector2.Clamp(Position, collider.Bounds.Min, collider.Bounds.Max)));
        var culprit = string.Join('/', danger?.Owner.Path.Split('/').TakeLast(3) ?? ["nothing"]);
        LastHurt = $"{(isDead ? "died" : "was hurt")} at {Describe(Position)}, nearest to {culprit}";
    }
}
