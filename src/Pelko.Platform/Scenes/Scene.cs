/*
 * Holds the roots of the tree and drives their components phase by phase. Run starts waiting
 * newcomers, runs the phase's list, then starts those the phase added. Destroy requests are only
 * queued by Doom and carried out together by DestroyDoomed, so objects stay in the tree until
 * then.
 */
namespace Pelko.Platform.Scenes;

/// <summary>All objects of the running world, and the order in which their components are called.</summary>
public sealed class Scene
{
    readonly List<SceneObject> m_roots = [];
    /// <summary>
    /// Indexed by the number of the phase, so the phases must stay numbered from 0 without gaps.
    /// </summary>
    readonly PhaseList[] m_phases = [.. Enum.GetValues<Phase>().Select(phase => new PhaseList(phase))];
    readonly Queue<Component> m_newcomers = [];
    readonly Queue<Entity> m_doomed = [];
    readonly PriorityQueue<Entity, (double Time, long Order)> m_doomedLater = new();
    long m_doomOrder;

    public static IReadOnlyList<SceneObject> Roots => World.Current.Scene.m_roots;

    /// <summary>The first component of a type, in tree order. This walks the whole scene: keep the answer.</summary>
    public static T? Find<T>(bool includeHidden = false) where T : class =>
        Roots.Where(root => includeHidden || root.IsActive)
            .Select(root => root.GetInChildren<T>(includeHidden))
            .FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeHidden = false) where T : class =>
        [.. Objects(includeHidden).SelectMany(each => each.Components.OfType<T>())];

    public static SceneObject? FindTagged(string tag) => Objects().FirstOrDefault(each => each.HasTag(tag));

    public static List<SceneObject> FindAllTagged(string tag) => [.. Objects().Where(each => each.HasTag(tag))];

    public static IEnumerable<SceneObject> Objects(bool includeHidden = false) =>
        Roots.Where(root => includeHidden || root.IsActive).SelectMany(root => root.Tree(includeHidden));

    /// <summary>Destroys every root that is not kept across scenes, and puts a copy of the template in their place.</summary>
    public static SceneObject Replace(SceneObject template)
    {
        // Destroy only queues the old roots, so they still stand beside the new copy until
        // DestroyDoomed runs.
        foreach (var root in Roots.Where(root => !root.IsKeptAcrossScenes))
            root.Destroy();
        return template.Copy();
    }

    internal void AddRoot(SceneObject root) => m_roots.Add(root);

    internal void RemoveRoot(SceneObject root) => m_roots.Remove(root);

    internal PhaseList Members(Phase phase) => m_phases[(int)phase];

    internal void AwaitStart(Component component) => m_newcomers.Enqueue(component);

    internal void StartNewcomers()
    {
        // Newcomers queued by another's start are started in this same loop.
        while (m_newcomers.TryDequeue(out var component))
            component.Start();
    }

    internal void Run(Phase phase)
    {
        StartNewcomers();
        Members(phase).Run();
        StartNewcomers();
    }

    internal void Doom(Entity entity, float afterSeconds)
    {
        if (afterSeconds > 0)
        {
            // Not marked doomed yet, so an earlier Destroy still works. The counter makes entities
            // with equal times go in the order they were requested.
            m_doomedLater.Enqueue(entity, (Clock.Time + afterSeconds, m_doomOrder++));
            return;
        }
        entity.MarkDoomed();
        m_doomed.Enqueue(entity);
    }

    internal void DestroyDoomed()
    {
        // Destroy without a delay moves a due entity into the queue below, so it goes in this same
        // call; one already doomed is ignored.
        while (m_doomedLater.TryPeek(out _, out var due) && Wait.HasCome(due.Time, Clock.Time))
            m_doomedLater.Dequeue().Destroy();
        while (m_doomed.TryDequeue(out var entity))
            entity.DestroyNow();
    }

    /// <summary>
    /// The list is complete before the first call, so a callback may change the tree. Components on
    /// hidden objects are not told.
    /// </summary>
    internal void AnnouncePause(bool paused) => FindAll<Component>().ForEach(each => each.AnnouncePause(paused));

    internal void AnnounceQuit() => FindAll<Component>().ForEach(each => each.AnnounceQuit());
}
