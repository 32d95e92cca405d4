/*
 * Checks that StaticsSnapshot brings back a type's statics after they were replaced, changed in
 * place or subscribed to. Wallet holds several kinds of them: Spoil changes them all, and Describe
 * puts them into one line to compare.
 */
namespace Pelko.Game.Tests.Tools;

public sealed class StaticsSnapshotTests
{
    [Fact]
    public void Statics_of_every_shape_are_put_back_again_and_again()
    {
        var snapshot = new StaticsSnapshot([typeof(Wallet)]);
        // The second round would fail if the first restore had handed out the snapshot's own
        // copies for Spoil to change.
        for (var game = 0; game < 2; game++)
        {
            Wallet.Spoil();
            snapshot.Restore();
            Assert.Equal("coins 3, heard False, first False, prices hat=1+2, slots 7, level 1", Wallet.Describe());
        }
    }

    abstract class Single<T>
    {
        /// <summary>
        /// Declared on the generic base, although the snapshot is given Wallet alone.
        /// </summary>
        protected static T? First { get; set; }
    }

    sealed class Progress
    {
        public int Level { get; set; } = 1;
    }

    sealed class Wallet : Single<Wallet>
    {
        static readonly Dictionary<string, List<int>> s_prices = new() { ["hat"] = [1, 2] };
        static readonly int[] s_slots = [7];
        static readonly Progress s_progress = new();
        static int s_coins = 3;

        static event Action? Changed;

        public static void Spoil()
        {
            s_coins++;
            Changed += () => { };
            First = new();
            s_prices["hat"].Add(3);
            // Twenty more keys make the dictionary grow its inner tables, so more than one entry
            // has to be put back.
            for (var more = 0; more < 20; more++)
                s_prices.Add($"skin {more}", []);
            s_slots[0] = 0;
            s_progress.Level++;
        }

        public static string Describe() => $"coins {s_coins}, heard {Changed is not null}, first {First is not null}, "
            + $"prices {string.Concat(s_prices.Select(price => $"{price.Key}={string.Join('+', price.Value)}"))}, "
            + $"slots {s_slots[0]}, level {s_progress.Level}";
    }
}
