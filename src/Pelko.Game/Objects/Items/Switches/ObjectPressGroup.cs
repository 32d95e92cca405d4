namespace Pelko.Game.Objects;

/// <summary>One of a level's buttons that take turns: pressing the one that shows brings up the next.</summary>
public sealed class ObjectPressGroup : FloorButton
{
    static readonly Signal m_updateEvt = new();
    static int m_turn;
    static int m_total;

    /// <summary>Its place in the cycle, from 0.</summary>
    [Setting] int m_priority;

    Routine? m_rising;

    bool HasTurn => m_priority == m_turn;

    public override IEnumerable<string> FindFaults()
    {
        var priorities = this.FindInSameTree<ObjectPressGroup>().Select(button => button.m_priority).Order().ToList();
        return priorities.SequenceEqual(Enumerable.Range(0, priorities.Count))
            ? base.FindFaults()
            : ["a level has one group of buttons, whose priorities count up from 0 without a gap or a repeat"];
    }

    public void TriggerEnter()
    {
        if (HasTurn)
            Press();
    }

    protected override void OnCreate()
    {
        if (m_priority == 0)
        {
            m_turn = 0;
            m_total = Scene.FindAll<ObjectPressGroup>(includeHidden: true).Count(button => !button.IsDoomed);

            // Those created before this one have gone by the turn that an earlier level left.
            m_updateEvt.Raise();
        }
        Listen(m_updateEvt, OnUpdate);
        Listen(m_button.Completed, PassTurn);
        Owner.SetActive(HasTurn);
    }

    protected override void OnEnable() => RestartRoutine(ref m_rising, IRise());

    protected override void OnTriggerBegin(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Player))
            TriggerEnter();
    }

    static void PassTurn(RigEntry finished)
    {
        if (finished.Name != DownAnimation)
            return;
        m_turn = m_turn + 1 < m_total ? m_turn + 1 : 0;
        m_updateEvt.Raise();
    }

    void OnUpdate()
    {
        Owner.SetActive(HasTurn);
        if (HasTurn)
            RestartRoutine(ref m_rising, IRise());
    }

    IEnumerator<Wait> IRise()
    {
        m_on = false;
        yield return Wait.Frame;

        // One that has come up under the hero is already going down, and only the end of that passes the turn on.
        if (!m_on)
            m_button.Play(UpAnimation);
    }
}
