using Pelko.Game.Bosses;
using Pelko.Game.Monsters;
using Pelko.Game.Objects;

namespace Pelko.Tools.Headless;

/// <summary>Follows what a player can see of the hero and the level. It never changes the game.</summary>
public sealed class Onlooker
{
    const float LeastVisibleSpeed = 0.5f;
    const float WalkingPace = 7;

    LevelResult? m_result;
    int m_starsBanked;
    bool m_wasLevel;
    ObjPet? m_pet;

    public Onlooker()
    {
        GameController.levelLoadedEvent.Add(OnLevelLoaded);
        GameController.onControlAllow.Add((allow, _) => HasControl = allow);
        GameController.activeInputEvent.Add(active => HasControl = active);
        GameController.bossAppearEvent.Add(_ => HasMetBoss = true);
        GameController.onPlayerHurt.Add(OnHurt);
        MainController.openPopupEvent.Add(OnPopup);
    }

    /// <summary>None outside a level.</summary>
    public ObjPlayerController? Hero { get => field.Exists() ? field : null; private set; }

    /// <summary>The hero's feet, which are his pet's while he rides, or where they were last seen.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>How the hero moved in the last frame, whatever carried him.</summary>
    public Vector2 Velocity { get; private set; }

    public bool IsGrounded => Hero switch
    {
        null => false,
        { Pet: { } pet } => pet is ObjPetDino { IsGrounded: true },
        { Enabled: true } hero => hero.Bottom,

        // Whatever else carries him stops his motor, so his footing is told from how he moves.
        _ => m_wasLevel && IsLevel,
    };

    public bool IsSwimming => Hero is { Pet: ObjPetWhale } or { Pet: null, SwimInWater: true };

    /// <summary>How fast a held arrow key moves him over the ground.</summary>
    public float Pace => Hero?.Pet is ObjPetDino dino ? dino.MoveSpeed : WalkingPace;

    public bool IsRising => !IsGrounded && Velocity.Y > LeastVisibleSpeed;

    public bool IsFalling => !IsGrounded && Velocity.Y < -LeastVisibleSpeed;

    public bool HasControl { get => field && Hero is { Pet: null or { IsSteered: true } }; private set; }

    /// <summary>Holds from the winning of a level until the next one is loaded.</summary>
    public bool HasWon { get; private set; }

    /// <summary>The boss's bar has come up in this level.</summary>
    public bool HasMetBoss { get; private set; }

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
        var feet = hero.Pet?.Position ?? hero.Position;

        // Getting on or off changes whose feet count, and is no movement.
        if (hero.Pet == m_pet)
            Velocity = (feet - Position) / Clock.StepLength;
        (Position, m_pet) = (feet, hero.Pet);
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
        HasWon = HasMetBoss = false;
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
