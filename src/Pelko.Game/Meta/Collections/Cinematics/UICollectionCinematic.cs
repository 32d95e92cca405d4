/*
 * Plays a scene each time the set raises onCinematic with a card number. SetOpen puts every actor
 * at its start and dresses the creature, then ISetCinematic pops the panel up, scrolls the
 * background, sends Pelko across and lets the creature enter, pause and leave. The scene closes
 * itself at the end, or earlier through BtnClose. Both ways end in ISetClose, and m_scene holds
 * the one routine in charge.
 */
namespace Pelko.Game.Meta;

/// <summary>A short scene over an album: Pelko dashes by, and a card's creature follows him.</summary>
public abstract class UICollectionCinematic(CardSet set, string animation, float bob) : Component, ICheckedSettings
{
    protected const float OFFSET_Y_ADD = 5;

    /// <summary>How many widths from the middle a figure is out of sight.</summary>
    const float Wings = 3;
    const float PopSeconds = 0.1f;
    const float PelkoDelay = 0.5f;
    const float PelkoSeconds = 1;
    const float BobSeconds = 0.5f;

    [Setting] protected int m_backgroundChild = 3;
    [Setting] protected Vector2 m_backgroundSize;
    [Setting] protected Vector2 m_objectSize;
    [Setting(Required = true)] SceneObject m_panel = null!;
    [Setting(Required = true)] SceneObject m_background = null!;

    /// <summary>Seconds for one pass of the background.</summary>
    [Setting] float m_backgroundSpeed = 2;
    [Setting(Required = true)] SceneObject m_object = null!;
    [Setting(Required = true)] SceneObject m_objectChild = null!;
    [Setting(Required = true)] Rig m_objectRig = null!;

    /// <summary>Seconds for the creature's way in, and again for its way out.</summary>
    [Setting] float m_objectSpeed = 4;
    [Setting] float m_objectDelay = 3;
    [Setting] ConfigRigOffset[] m_rigOffset = [];
    [Setting(Required = true)] SceneObject m_pelko = null!;
    [Setting(Required = true)] Button m_btnClose = null!;

    Routine? m_scene;

    protected virtual float PelkoStride => m_backgroundSize.X;

    /// <summary>
    /// Half of the background's path: a width of 10 with 3 children runs from 30 to -30.
    /// </summary>
    float BackgroundReach => m_backgroundSize.X * m_backgroundChild;

    float ObjectReach => m_objectSize.X * Wings;

    float PelkoReach => PelkoStride * Wings;

    public IEnumerable<string> FindFaults() => m_objectRig.FindUnknownAnimations(animation);

    public void BtnClose()
    {
        m_btnClose.Interactable = false;
        // Replaces the running scene, so that its later steps do not go on while the panel closes.
        RestartRoutine(ref m_scene, ISetClose());
    }

    protected override void OnCreate()
    {
        m_panel.SetActive(false);
        Listen(set.onCinematic, SetOpen);
    }

    static void Place(SceneObject actor, Vector2 at)
    {
        // The looped tweens of the background and the bobbing do not end by themselves, and
        // closing does not stop them. Left alive, they would drag the actor away from its new
        // start.
        actor.KillTweens();
        actor.LocalPosition = at;
    }

    /// <summary>
    /// A card without an entry stands at zero offset.
    /// </summary>
    Vector2 GetOffset(string skin) => Array.Find(m_rigOffset, entry => entry.Index == skin)?.Offset ?? Vector2.Zero;

    void SetOpen(int item)
    {
        var offset = GetOffset($"{item}");
        m_panel.SetActive(true);
        m_panel.LocalScale = Vector2.Zero;
        Place(m_background, new(BackgroundReach, 0));
        Place(m_object, new(-ObjectReach, 0));
        // Starts one bob below the offset, since the later tween goes to one bob above it: with an
        // offset of 1 and a bob of 0.5, the creature swings between 0.5 and 1.5.
        Place(m_objectChild, offset - new Vector2(0, bob));
        Place(m_pelko, new(-PelkoReach, 0));
        // No crown is asked for, so only an armed set adds an extra here; others show the plain
        // skin.
        set.Dress(m_objectRig, item, gun: true);
        m_objectRig.Play(animation, loop: true);
        // BtnClose turned the button off, so each opening must turn it on again.
        m_btnClose.Interactable = true;
        RestartRoutine(ref m_scene, ISetCinematic(offset));
    }

    IEnumerator<Wait> ISetCinematic(Vector2 offset)
    {
        yield return Wait.For(m_panel.SwellTo(1, PopSeconds));
        // Not waited for, as this loop has no end and the scene would never get past it.
        m_background.TweenLocalX(-BackgroundReach, m_backgroundSpeed).Linear().Looped(LoopKind.Restart);
        yield return Wait.For(m_pelko.TweenLocalX(PelkoReach, PelkoSeconds).Linear().Delayed(PelkoDelay));
        if (bob > 0)
            m_objectChild.TweenLocalY(offset.Y + bob, BobSeconds).Linear().Looped(LoopKind.Yoyo);
        yield return Wait.For(m_object.TweenLocalX(0, m_objectSpeed).Linear());
        // The delay is the creature's pause in the middle. With the default times it takes 4
        // seconds in, 3 of rest and 4 out.
        yield return Wait.For(m_object.TweenLocalX(ObjectReach, m_objectSpeed).Linear().Delayed(m_objectDelay));
        yield return Wait.For(ISetClose());
    }

    IEnumerator<Wait> ISetClose()
    {
        yield return Wait.For(m_panel.SwellTo(0, PopSeconds));
        m_panel.SetActive(false);
    }
}
