/*
 * Shows the hero on this panel in the current skin, crying or sad. ShowCharacter picks the
 * animations and the offset, and Grieve applies them. HeroGrief holds the same names, offsets and
 * skin lists, so a change to one must be repeated in the other to keep them alike.
 */
namespace Pelko.Game.Play;

// The hero, who takes it badly.
public sealed partial class PanelRivive : ICheckedSettings
{
    const string ANIM_CRY_START = "cry";
    const string ANIM_CRY_LOOP = "cry_loop";
    const string ANIM_SAD_START = "sad1";
    const string ANIM_SAD_LOOP = "sad2_loop";
    const float ANCHOR_POS_X_CRY = 40;
    const float ANCHOR_POS_X_SAD = 0;

    [Setting(Required = true)] Rig m_char = null!;

    public IEnumerable<string> FindFaults() =>
        m_char.FindUnknownAnimations(ANIM_CRY_START, ANIM_CRY_LOOP, ANIM_SAD_START, ANIM_SAD_LOOP);

    void ShowCharacter()
    {
        var skin = SkinController.CurrentSkin;
        m_char.SetSkin(skin);
        // A skin in neither list is put on but not moved or animated.
        if (skin is "1" or "2" or "3" or "4" or "6" or "7" or "8" or "10" or "11")
            Grieve(ANIM_CRY_START, ANIM_CRY_LOOP, ANCHOR_POS_X_CRY);
        else if (skin is "5" or "9" or "12")
            Grieve(ANIM_SAD_START, ANIM_SAD_LOOP, ANCHOR_POS_X_SAD);
    }

    void Grieve(string start, string loop, float x)
    {
        var place = m_char.Owner.GetOrAdd<Widget>();
        // Replaces X outright and does not add to it, so showing him again does not push him
        // further.
        place.AnchoredPosition = place.AnchoredPosition.WithX(x);
        m_char.Play(start, loop: false);
        m_char.Queue(loop, loop: true);
    }
}
