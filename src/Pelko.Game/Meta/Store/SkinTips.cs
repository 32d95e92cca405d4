namespace Pelko.Game.Meta;

/// <summary>What the hero says in the store about the skin that he wears.</summary>
static class SkinTips
{
    public static string? Of(string skin) => skin switch
    {
        "1" => "onwards!",
        "2" => "come play\nwith me...",
        "3" => "power up!",
        "4" => "buzz!",
        "5" => "yummy!",
        "6" => "squeaks!",
        "7" => "hello world.",
        "8" => "grrrr!",
        "9" => "...",
        "10" => "let's go\nexploring!",
        "11" => "u u ah ah!",
        "12" => "i'm a shadow...",
        "13" => "grow!",
        "14" => "u ha hu?\n(trick or treat?)",
        "15" => "I don't like spider...",
        _ => null,
    };
}
