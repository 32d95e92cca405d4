/*
 * Passes one width, once at creation, to each deck under the container and to the base deck.
 */
namespace Pelko.Game.Objects;

/// <summary>Gives all the decks of a lift one width.</summary>
public sealed class ObjPlatformLengthInfinite : Component
{
    const float BASE_WIDTH = 2;

    [Setting] float m_width = BASE_WIDTH;
    [Setting(Required = true)] ObjPlatformLength m_elevatorBase = null!;
    [Setting(Required = true)] SceneObject m_elevatorContainer = null!;

    protected override void OnCreate()
    {
        foreach (var deck in m_elevatorContainer.GetAllInChildren<ObjPlatformLength>().Append(m_elevatorBase))
        {
            // Setting Width only stores the number; the deck's picture and collider change in
            // SetLength.
            deck.Width = m_width;
            deck.SetLength();
        }
    }
}
