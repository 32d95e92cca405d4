namespace Pelko.Game.Hero;

// What it does to monsters: it swallows them, and once it is fed it also rams whatever is ahead.
public sealed partial class ObjPetWhale
{
    const string Attack = "attack";
    const float DURATION_ANIM_ATTACK = 0.5f;
    const float SuckInSeconds = 0.25f;
    const float ShrinkSeconds = 0.2f;

    /// <summary>How many it has to eat before it rams.</summary>
    [Setting] int m_monsterEat = 1;
    [Setting(Required = true)] SceneObject m_triggerEat = null!;
    [Setting(Required = true)] SceneObject m_triggerDestroy = null!;

    /// <summary>The point in its mouth into which a monster shrinks.</summary>
    [Setting(Required = true)] SceneObject m_holderMonster = null!;
    [Setting] SoundClip? m_soundEat;

    bool m_attack;
    int m_monsterEatCurrent;

    public void OnMonsterEat(SceneObject monsterObject)
    {
        if (m_stop || m_attack || monsterObject.GetInParents<ObjMonster>() is not { Dead: false } monster)
            return;
        SetAttack(true);
        After(Wait.Seconds(DURATION_ANIM_ATTACK), () => SetAttack(false));
        SoundManager.PlaySound(m_soundEat);
        Swallow(monster.Rig?.Owner ?? monster.Renderer);
        monster.SetDeadDisapear();
    }

    protected override void ShowMoveTriggers(bool show)
    {
        m_triggerEat.SetActive(show);
        m_triggerDestroy.SetActive(show && m_monsterEatCurrent >= m_monsterEat);
    }

    void SetAttack(bool attack)
    {
        m_attack = attack;
        m_animator.SetFlag(Attack, attack);
    }

    void Swallow(SceneObject drawing)
    {
        var morsel = drawing.Copy(drawing.Parent);
        morsel.SetParent(m_holderMonster);
        morsel.TweenLocalPosition(Vector2.Zero, SuckInSeconds).Linear();
        morsel.TweenScale(Vector2.Zero, ShrinkSeconds).Linear().OnComplete(() =>
        {
            if (++m_monsterEatCurrent == m_monsterEat)
                m_rig.Get<HurtFlashEffect>()?.Flash();
            morsel.Destroy();
        });
    }
}
