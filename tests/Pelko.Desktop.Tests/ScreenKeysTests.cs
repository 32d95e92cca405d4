/*
 * Feeds ScreenKeys a scripted run of key presses and counts how often it reports a switch between
 * window and full screen. Each word of a script becomes one Follow or Forget call on the same
 * object, so earlier words decide what later ones mean. The second test asks IsSwitch about a key
 * without pressing it.
 */
using Pelko.Desktop.Windowing;
using XnaKeys = Microsoft.Xna.Framework.Input.Keys;

namespace Pelko.Desktop.Tests;

public sealed class ScreenKeysTests
{
    /// <param name="keys">Keys going down (+) and up (-), and "away" where the window loses the keyboard.</param>
    [Theory]
    [InlineData(false, "+F11 -F11", 1)]
    [InlineData(false, "+F11 +F11 +F11 -F11 +F11", 2)]
    [InlineData(false, "+LeftAlt +Enter -Enter", 1)]
    [InlineData(false, "+RightAlt +Enter +Enter -Enter +Enter", 2)]
    [InlineData(false, "+Enter", 0)]
    [InlineData(false, "+LeftAlt -LeftAlt +Enter", 0)]
    [InlineData(false, "+LeftAlt away +Enter", 0)]
    [InlineData(false, "+LeftControl +LeftWindows +F", 0)]
    [InlineData(true, "+LeftControl +LeftWindows +F", 1)]
    [InlineData(true, "+RightWindows +RightControl +F -F +F", 2)]
    [InlineData(true, "+LeftWindows +F", 0)]
    [InlineData(true, "+LeftControl +F", 0)]
    [InlineData(true, "+LeftAlt +Enter", 0)]
    [InlineData(true, "+F11", 1)]
    public void Each_system_switches_by_its_own_key_and_by_F11(bool isMac, string keys, int switches)
    {
        var screenKeys = new ScreenKeys(isMac);
        var switched = 0;
        foreach (var word in keys.Split(' '))
        {
            // Forget must drop held keys: after "+LeftAlt away +Enter" the Enter counts as plain,
            // giving 0. Repeated downs count once until the key goes up, so "+F11 +F11 +F11 -F11
            // +F11" gives 2.
            if (word == "away")
                screenKeys.Forget();
            else if (screenKeys.Follow(Enum.Parse<XnaKeys>(word[1..]), down: word[0] == '+'))
                switched++;
        }
        Assert.Equal(switches, switched);
    }

    [Fact]
    public void The_game_does_not_hear_the_enter_of_a_switch()
    {
        var screenKeys = new ScreenKeys(isMac: false);
        Assert.False(screenKeys.IsSwitch(XnaKeys.Enter));
        screenKeys.Follow(XnaKeys.LeftAlt, down: true);
        Assert.True(screenKeys.IsSwitch(XnaKeys.Enter));
        Assert.False(screenKeys.IsSwitch(XnaKeys.Space));
    }
}
