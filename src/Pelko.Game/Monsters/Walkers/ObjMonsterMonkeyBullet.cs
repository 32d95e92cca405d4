namespace Pelko.Game.Monsters;

/// <summary>What the monkey throws. It only flies and expires: the harm is done by the hazard beside it.</summary>
public sealed class ObjMonsterMonkeyBullet : Component, ICheckedSettings
{
    [Setting] float m_DestroyAfter = 15;

    public IEnumerable<string> FindFaults()
    {
        if (Get<Body>() is null)
            yield return "the bullet needs a Body to fly";
        if (GetInChildren<ObjDanger>(includeHidden: true) is null)
            yield return "the bullet needs an ObjDanger to hurt";
    }

    public void SetStart(DirectionX direction, float velocityX, float velocityY)
    {
        Get<Body>()!.Velocity = new(direction.Sign * velocityX, velocityY);
        Owner.Destroy(m_DestroyAfter);
    }
}
