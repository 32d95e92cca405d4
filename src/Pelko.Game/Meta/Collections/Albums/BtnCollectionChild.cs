/*
 * Draws one card through its set and, when an owned card is pressed, raises the set's onCinematic
 * with its number. Until Show has run, Lock is true and a press does nothing.
 */
namespace Pelko.Game.Meta;

/// <summary>One card's place in an album.</summary>
public abstract class BtnCollectionChild(CardSet set) : Component
{
    [Setting] Label? m_number;

    public int Index { get; private set; } = 1;

    /// <summary>The player lacks this card.</summary>
    public bool Lock { get; private set; } = true;

    [Setting(Required = true)] public Image Frame { get; set; } = null!;

    [Setting(Required = true)] public Rig Rig { get; set; } = null!;

    public void Show(int item, Color missingFrame, Color missingFigure)
    {
        Index = item;
        // Read once here: a card won later stays locked in this cell until Show runs again.
        Lock = !set.Owned.Contains(item);
        set.Dress(Rig, item, crown: true, gun: true);
        Frame.Color = Lock ? missingFrame : Color.White;
        Rig.Color = Lock ? missingFigure : Color.White;
        m_number?.Text = $"{item}";
    }

    public void BtnPress()
    {
        if (!Lock)
            set.onCinematic.Raise(Index);
    }
}
