namespace Pelko.Game.Monsters;

/// <summary>A trigger ahead of a sliding shell and clear of the floor, which breaks the blocks that it meets.</summary>
public sealed class ObjMonsterBlockDestroy : MonsterSensor
{
    protected override void OnTriggerBegin(Contact contact)
    {
        if (!contact.Other.HasTag(Tags.Block))
        {
            Report(blockDestroy: false);
        }
        else if (contact.Other.Get<ObjBlock>() is { } block)
        {
            block.SetBlockTriggerDestroy();
            Report(blockDestroy: true);
            GameController.ShakeCamera();
        }
    }

    void Report(bool blockDestroy) => (m_base as ObjMonsterTurtleBlock)?.OnBlockDestroy(blockDestroy);
}
