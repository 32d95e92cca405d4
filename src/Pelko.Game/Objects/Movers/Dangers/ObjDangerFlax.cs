/*
 * Sizes the bar's picture and its box collider from one length when it is created; the base class
 * does the hurting.
 */
namespace Pelko.Game.Objects;

/// <summary>A spiked bar of any length.</summary>
public sealed class ObjDangerFlax : ObjDanger, ICheckedSettings
{
    /// <summary>The width of the picture's two ends.</summary>
    const float SIZE_X_Min = 0.5078125f;
    const float SIZE_Y = 1.140625f;
    const float ColliderEnds = 0.5f;

    [Setting] float m_flaxLength = 2;
    [Setting] SpriteRenderer? m_FlaxRenderer;

    public IEnumerable<string> FindFaults()
    {
        if (m_flaxLength < 0)
            yield return "flaxLength cannot be less than 0";
    }

    public void SetPipeRendererLength()
    {
        // Without a picture the collider keeps its own size too.
        if (m_FlaxRenderer is null)
            return;
        // A length of 2 gives a picture 2.5078125 wide and a collider 2.5 wide.
        m_FlaxRenderer.Size = new(m_flaxLength + SIZE_X_Min, SIZE_Y);
        Get<BoxCollider>()?.Size = new(m_flaxLength + ColliderEnds, SIZE_Y);
    }

    protected override void OnCreate() => SetPipeRendererLength();
}
