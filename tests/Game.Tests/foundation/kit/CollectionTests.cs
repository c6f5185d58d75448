/*
 * Checks the collection helpers: a dictionary that serializes as two lists, a shuffled bag, a
 * partial shuffle and a table addressed by row and column keys. The tests of random order assert
 * what must hold for any order drawn, not one particular sequence.
 */
namespace Sprillholm.Game.Tests;

public class CollectionTests
{
    [Fact]
    public void ADictionaryOfEnumerationsIsStoredAsListsOfIds() =>
        Sandbox.Run(() =>
        {
            const string json = """{"keys":[{"id":3},{"id":2}],"values":["a","b"]}""";
            Assert.Equal(
                json,
                RecordJson.Write(
                    new TarvelSerializableDictionary<InventoryType, string>
                    {
                        [InventoryType.Bestiary] = "a",
                        [InventoryType.Maps] = "b",
                    }
                )
            );

            // Only the ids are stored, so the names must be found again from them.
            var loaded = RecordJson.Read<TarvelSerializableDictionary<InventoryType, string>>(json)!;
            Assert.Equal("b", loaded[InventoryType.Maps]);
            Assert.Equal(["Bestiary", "Maps"], loaded.Keys.Select(type => type.Name));
            // Keys and values pair up by position, so two keys with one value are refused rather
            // than cut to the shorter list.
            Assert.Throws<InvalidDataException>(() =>
                RecordJson.Read<TarvelSerializableDictionary<int, string>>("""{"keys":[1,2],"values":["a"]}""")
            );
        });

    [Fact]
    public void ABagNeverRepeatsAcrossCyclesAndSurvivesChangesToItsList() =>
        Sandbox.Run(() =>
        {
            List<int> elements = [0, 1, 2];
            var bag = new ShuffledCollection<int>(elements, true);
            var draws = Draw(90);
            Assert.All(draws.Chunk(3), cycle => Assert.Equal(elements, cycle.Order()));
            // Covers the joints between cycles too, where the last draw of one could equal the
            // first of the next.
            Assert.DoesNotContain(draws.Zip(draws.Skip(1)), pair => pair.First == pair.Second);

            // Two draws leave one element of the current cycle. Of the next six, the first is that
            // leftover and the other five are a whole cycle of the grown list.
            Draw(2);
            elements.AddRange(3, 4);
            Assert.Equal(elements, Draw(6).Skip(1).Order());
            elements.RemoveRange(1, 4);
            // With a single element left, repeating is the only choice and must not hang or throw.
            Assert.Equal([0, 0, 0], Draw(3));

            List<int> Draw(int count) => [.. Enumerable.Range(0, count).Select(_ => bag.GetNextElement())];
        });

    [Fact]
    public void APartialShuffleReachesEveryOrderOfTheTailAlone() =>
        Sandbox.Run(() =>
        {
            var orders = Enumerable
                .Range(0, 100)
                .Select(_ =>
                {
                    var letters = "abcde".ToCharArray();
                    letters.Shuffle(keep: 2);
                    return new string(letters);
                });
            // Three free letters have 3! = 6 orders. Were they equally likely, 100 shuffles would
            // miss one about 7 times in 100 million.
            Assert.Equal(["abcde", "abced", "abdce", "abdec", "abecd", "abedc"], orders.Distinct().Order());
        });

    [Fact]
    public void ATableIsAddressedByKeys()
    {
        var table = new BidimensionalArray<int, char, int>([1, 2, 3, 4, 5, 0], "ab", [1, 2, 3]) { ['b', 3] = 6 };
        Assert.Equal(
            [
                [1, 2, 3],
                [4, 5, 6],
            ],
            table.ToList()
        );
        // The column is given by index, not by key: key 2 would have given 2 and 5.
        Assert.Equal([3, 6], table.GetColumnValues(2));
        Assert.Equal(4, ((int[,])table)[1, 0]);
        Assert.Throws<IndexOutOfRangeException>(() => table['b', 9]);
    }

    [Fact]
    public void ATablesRowsCanBeWalkedAgainFromTheFirst()
    {
        using var rows = new BidimensionalArray<int, char, int>([1, 2, 3, 4], "ab", [1, 2]).GetEnumerator();
        // Before the first MoveNext the current row is empty instead of an error.
        Assert.Empty(rows.Current);
        Assert.True(rows.MoveNext() && rows.MoveNext());
        Assert.Equal([3, 4], rows.Current);
        Assert.False(rows.MoveNext());

        rows.Reset();
        Assert.Empty(rows.Current);
        Assert.True(rows.MoveNext());
        Assert.Equal([1, 2], rows.Current);
        Assert.Throws<IndexOutOfRangeException>(() => new BidimensionalArray<int, char, int>().ToList());
    }
}
