/*
 * Joins the start of a stroke to its end. activePlayerEvt notes the kind if it is accepted here,
 * and an endDrawEvt inside the collider passes that kind to FLDGameController.ActiveToilet. After
 * one such line, or a stopEvt, no other is taken. The celebration runs apart from this, on
 * playerPeeEvt.
 */
namespace Pelko.Game.Modes;

/// <summary>Takes the first line of a kind that it accepts, and celebrates when anybody arrives.</summary>
public sealed class FLDObjectToilet : Component, ICheckedSettings
{
    [Setting(Required = true)] FLDPlayerType[] m_types = [];

    /// <summary>Where a stroke must end.</summary>
    [Setting(Required = true)] BoxCollider m_collider = null!;
    [Setting(Required = true)] SceneObject m_effectWin = null!;
    [Setting] Rig[] m_rigs = [];

    /// <summary>The kind of the stroke under way, if that may end here.</summary>
    FLDPlayerType? m_activePlayer;
    /// <summary>
    /// Closes it to lines only; the celebration is guarded by m_stop instead.
    /// </summary>
    bool m_finish;
    bool m_stop;

    public IEnumerable<string> FindFaults() =>
        m_rigs.SelectMany(rig => rig.FindUnknownAnimations(FLDObjectPlayer.ANIM_MATCH));

    protected override void OnCreate()
    {
        Listen(FLDGameController.activePlayerEvt, OnActivePlayer);
        Listen(FLDGameController.endDrawEvt, OnEndDraw);
        Listen(FLDGameController.resetEvt, () => m_activePlayer = null);
        Listen(FLDGameController.stopEvt, () => m_finish = true);
        Listen(FLDGameController.playerPeeEvt, OnPlayerPee);
    }

    void OnActivePlayer(FLDPlayerType type, Vector2 position, Color colour)
    {
        // A kind that is not accepted leaves the noted one as it was; only resetEvt clears it.
        if (m_types.Contains(type))
            m_activePlayer = type;
    }

    void OnEndDraw(Vector2 position)
    {
        if (m_finish || m_activePlayer is not { } type || !m_collider.Bounds.Contains(position))
            return;
        m_finish = true;
        FLDGameController.ActiveToilet(type, position);
    }

    /// <summary>
    /// The first arrival starts the effect, and later ones must not restart the animations.
    /// </summary>
    void OnPlayerPee()
    {
        if (m_stop)
            return;
        m_stop = true;
        m_effectWin.SetActive(true);
        foreach (var rig in m_rigs)
            rig.Play(FLDObjectPlayer.ANIM_MATCH, loop: true);
    }
}
