/*
 * Numbers the music choices explicitly, so reordering the members leaves their values unchanged.
 */
namespace Pelko.Game.Core;

public enum MusicGame
{
    Clear = -1,
    Normal = 0,
    Water = 1,
    Winter = 2,
    Underground = 3,
    Boss = 4,
    Star = 5,
    Win = 6,
    MatchingCard = 7,
    Castle = 8,
    Cloud = 9,
    Lava = 10,
    Library = 11,
    Space = 12,
}
