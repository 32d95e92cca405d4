/*
 * Dresses a popup's hero in the current skin and has him cry or look sad. Show picks the pair of
 * animations by skin, and Grieve places him and plays them. FindFaults reports the animations that
 * a rig lacks.
 */
namespace Pelko.Game.Play;

/// <summary>The hero on a popup that follows his death. He takes it badly, each skin in its own way.</summary>
public static class HeroGrief
{
    const string ANIM_CRY_START = "cry";
    const string ANIM_CRY_LOOP = "cry_loop";
    const string ANIM_SAD_START = "sad1";
    const string ANIM_SAD_LOOP = "sad2_loop";
    const float ANCHOR_POS_X_CRY = 40;
    const float ANCHOR_POS_X_SAD = 0;

    public static IEnumerable<string> FindFaults(Rig hero) =>
        hero.FindUnknownAnimations(ANIM_CRY_START, ANIM_CRY_LOOP, ANIM_SAD_START, ANIM_SAD_LOOP);

    public static void Show(Rig hero)
    {
        var skin = SkinController.CurrentSkin;
        hero.SetSkin(skin);
        // Skin names are compared as text. One in neither list, such as "13", is still put on, but
        // gets no animation and no move.
        if (skin is "1" or "2" or "3" or "4" or "6" or "7" or "8" or "10" or "11")
            Grieve(hero, ANIM_CRY_START, ANIM_CRY_LOOP, ANCHOR_POS_X_CRY);
        else if (skin is "5" or "9" or "12")
            Grieve(hero, ANIM_SAD_START, ANIM_SAD_LOOP, ANCHOR_POS_X_SAD);
    }

    static void Grieve(Rig hero, string start, string loop, float x)
    {
        var place = hero.Owner.GetOrAdd<Widget>();
        // Only X changes, so the height set in the layout stays.
        place.AnchoredPosition = place.AnchoredPosition.WithX(x);
        hero.Play(start, loop: false);
        // Queued after Play, so the loop follows the opening animation instead of replacing it.
        hero.Queue(loop, loop: true);
    }
}
