namespace Pelko.Game.Objects;

/// <summary>A chain of blocks that crawls along a path while its key is true. A revive sends it back.</summary>
public sealed class ObjBlockSnake : Component, ICheckedSettings
{
    const float ArrivedWithinSquared = 1e-10f;

    [Setting, HearsKey] string m_key = "snake";

    /// <summary>Units in each physics step, for every block.</summary>
    [Setting] float m_headSpeed = 0.01f;

    /// <summary>The tail stops when the head arrives, rather than closing up on it.</summary>
    [Setting] bool m_headStop = true;
    [Setting(Required = true)] SceneObject m_head = null!;

    /// <summary>In a row to the left of the head, nearest first.</summary>
    [Setting] SceneObject[] m_tail = [];

    /// <summary>Measured from where the head starts.</summary>
    [Setting] Vector2[] m_path = [];

    Vector2[] m_route = [];
    int[] m_tailMoveIndex = [];
    int m_headMoveIndex;
    bool m_startMove;
    bool m_stopMove;

    public int TailCount => m_tail.Length;

    public int PathCount => m_path.Length;

    public IEnumerable<string> FindFaults()
    {
        if (this.FindInSameTree<ObjectTrigger>().Any(zone => zone.StartsOnlyOnce(m_key)))
            yield return $"a zone that raises \"{m_key}\" needs `revive`, or the snake never starts again after a death";
    }

    protected override void OnCreate()
    {
        m_route = [Vector2.Zero, .. m_path];
        m_tailMoveIndex = new int[TailCount];
        Listen(GameController.triggerEvent, SetOnTrigger);
        Listen(GameController.loadSavePointEvent, SetLoadSavePointEvent);
    }

    protected override void OnStep()
    {
        // A snake at rest takes no steps, until its key wakes it.
        Enabled = m_startMove && !m_stopMove;
        if (!Enabled)
            return;

        m_stopMove = Crawl(m_head, ref m_headMoveIndex) && m_headStop;
        for (var i = 0; i < TailCount; i++)
            Crawl(m_tail[i], ref m_tailMoveIndex[i]);
    }

    /// <returns>Whether the block is at the end of the path.</returns>
    bool Crawl(SceneObject block, ref int index)
    {
        var point = m_route[index];
        if (Vector2.DistanceSquared(block.LocalPosition, point) >= ArrivedWithinSquared)
            block.LocalPosition = block.LocalPosition.MovedTowards(point, m_headSpeed);
        else if (index < m_route.Length - 1)
            index++;
        else
            return true;
        return false;
    }

    void SetOnTrigger(string key, bool state)
    {
        if (PathCount == 0 || key != m_key)
            return;
        m_startMove = state;
        Enabled = true;
    }

    void SetLoadSavePointEvent(SceneObject? savePoint)
    {
        if (!savePoint.Exists())
            return;
        m_startMove = m_stopMove = false;
        m_head.LocalPosition = Vector2.Zero;
        m_headMoveIndex = 0;
        Array.Clear(m_tailMoveIndex);
        for (var i = 0; i < TailCount; i++)
            m_tail[i].LocalPosition = Vector2.Left * (i + 1);
    }
}
