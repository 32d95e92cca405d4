namespace Pelko.Game.Core;

/// <summary>Hosts routines that must outlive the object that starts them.</summary>
[AddedByCode]
public sealed class CoroutineHelper : Component
{
    static SceneObject? m_go;

    public static Routine NewCoroutine(IEnumerator<Wait> steps)
    {
        if (!m_go.Exists())
            m_go = SceneObject.Create("corountine");
        return m_go.GetOrAdd<CoroutineHelper>().StartRoutine(steps);
    }
}
