/*
 * Hides the listed objects on creation and listens to the game's trigger event. The first true
 * state for its key sets m_actived and starts IShowAll, which switches the objects on in list
 * order. Appear picks the tween for each, and the caller adds the easing.
 */
namespace Pelko.Game.Objects;

/// <summary>Brings hidden objects in with a flourish, the first time that its key is true.</summary>
public sealed class ObjectActivation : Component
{
    public enum ActivationType
    {
        Immediate,
        Continuous,
    }

    public enum ChildAppearance
    {
        ScaleUp,
        MoveUp,
    }

    [Setting, HearsKey] string m_key = "";
    [Setting] ActivationType m_activationType;
    [Setting] ChildAppearance m_childAppearance;
    [Setting] SceneObject[] m_objects = [];
    [Setting] Ease m_ease = Ease.OutQuad;
    [Setting] float m_delaySpawnTime = 0.05f;
    [Setting] float m_childAppearanceTime = 0.25f;
    [Setting] float m_childJumpHeight = 2;

    bool m_actived;

    protected override void OnCreate()
    {
        foreach (var each in m_objects)
            each.SetActive(false);
        Listen(GameController.triggerEvent, OnTrigger);
    }

    void OnTrigger(string key, bool state)
    {
        if (key != m_key || !state || m_actived)
            return;
        m_actived = true;
        StartRoutine(IShowAll());
    }

    IEnumerator<Wait> IShowAll()
    {
        // The filter runs as the loop reaches each object, so one destroyed during an earlier
        // pause is skipped.
        foreach (var each in m_objects.Where(each => each.Exists()))
        {
            each.SetActive(true);
            Appear(each).Eased(m_ease);
            // Immediate never pauses, so all start together. At 0.05 seconds, Continuous starts
            // the fourth object 0.15 seconds after the first.
            if (m_activationType == ActivationType.Continuous)
                yield return Wait.Seconds(m_delaySpawnTime);
        }
    }

    Tween Appear(SceneObject target)
    {
        if (m_childAppearance == ChildAppearance.MoveUp)
            return target.TweenJump(target.Position, m_childJumpHeight, m_childAppearanceTime);

        // Read before it is zeroed, because it is the size to grow back to.
        var scale = target.LocalScale;
        target.LocalScale = Vector2.Zero;
        return target.TweenScale(scale, m_childAppearanceTime);
    }
}
