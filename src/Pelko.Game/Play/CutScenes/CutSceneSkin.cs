namespace Pelko.Game.Play;

/// <summary>A step of a cut scene that gives the player a skin, or lends it, and puts it on.</summary>
public sealed class CutSceneSkin : Component
{
    [Setting] int m_skin = 1;
    [Setting] bool m_isTry;

    public int Skin => m_skin;

    public void OnSkin()
    {
        var skin = $"{m_skin}";
        if (m_isTry)
        {
            SkinController.SetTry(skin);
            return;
        }
        SkinController.SetUnlock(skin, effect: false);
        SkinController.SetSelect(skin, force: false);
    }
}
