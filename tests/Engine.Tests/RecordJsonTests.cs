/*
 * Checks how RecordJson turns records into JSON text and back, and how Assets loads records from
 * JSON files under the content folder. Each test body runs inside Sandbox.Run and compares exact
 * text or field values. The small record classes at the end supply the shapes, and their field
 * initialisers are the defaults that the expected texts show, so a changed initialiser changes
 * what the tests expect. Sample also has store hooks, which carry a value between a field that is
 * not stored and a private one that is.
 */
namespace Sprillholm.Engine.Tests;

public class RecordJsonTests
{
    /// <summary>
    /// Name is left null and comes out as "", the null slot comes out as a new Slot with its count
    /// of 7, and secret is 1 because BeforeStore copies derived into it before the fields are
    /// written.
    /// </summary>
    [Fact]
    public void ARecordIsWrittenCompactlyWithDefaultsForWhatIsMissing() =>
        Sandbox.Run(() =>
            Assert.Equal(
                """{"name":"","day":2,"spot":{"x":1.0,"y":0.5},"slots":[{"count":7}],"secret":1}""",
                RecordJson.Write(
                    new Sample
                    {
                        day = DayOfWeek.Tuesday,
                        spot = new(1, 0.5f),
                        slots = [null],
                    }
                )
            )
        );

    [Fact]
    public void RealsAndEnumsAreWrittenInPlaceAndARecordQuotedInPlaceIsItsTextQuoted() =>
        Sandbox.Run(() =>
        {
            // A whole float keeps a decimal point (3.0), the decimal keeps its scale (2.50), and
            // Friday is written as 5. The name holds the real U+2028 character, while the raw
            // string below expects its six-letter escape.
            var record = new Reals
            {
                name = "say \"hi\"\u2028",
                whole = 3,
                small = 1e-5f,
                wide = 0.1,
                money = 2.50m,
                day = DayOfWeek.Friday,
            };
            Assert.Equal(
                """{"name":"say \"hi\"\u2028","whole":3.0,"small":1E-05,"wide":0.1,"money":2.50,"day":5}""",
                RecordJson.Write(record)
            );
            // The bracket already in the builder shows that QuoteRecord appends to what is there
            // and does not replace it.
            var document = new System.Text.StringBuilder("[");
            RecordJson.QuoteRecord(record, document);
            Assert.Equal("[" + RecordJson.Quote(RecordJson.Write(record)), document.ToString());
        });

    [Fact]
    public void AVillageOfSmallValuesIsWrittenAgainWithoutAllocating() =>
        Sandbox.Run(() =>
        {
            // Village 0 gives the text expected below: corner (0,-2), size (3,1), Monday as 1 and
            // a tilt of 0.0.
            var village = new Placed[300];
            for (var i = 0; i < village.Length; i++)
                village[i] = new()
                {
                    area = new(new(i, -2), new(3, 1)),
                    facing = DayOfWeek.Monday + i % 7,
                    tilt = i / 4f,
                };
            var record = new Village { placed = [.. village] };
            var document = new System.Text.StringBuilder();
            RecordJson.QuoteRecord(record, document);
            // The closing quote is cut from the expected text, since the quoted document goes on
            // with the other 299 records.
            Assert.StartsWith(
                RecordJson.Quote(
                    """{"placed":[{"marks":[4,-1],"area":{"corner":{"x":0,"y":-2},"size":{"x":3,"y":1}},"facing":1,"tilt":0.0}"""
                )[..^1],
                document.ToString()
            );
            // The first clearing gathers the builder's pieces into one; from then on it is filled again in place.
            document.Clear();
            RecordJson.QuoteRecord(record, document);
            // The counter covers this thread alone, and is read only after two fillings have made
            // whatever a first use makes.
            var before = GC.GetAllocatedBytesForCurrentThread();
            document.Clear();
            RecordJson.QuoteRecord(record, document);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        });

    [Fact]
    public void ReadingSkipsWhatItDoesNotKnowAndKeepsWhatIsAbsent() =>
        Sandbox.Run(() =>
        {
            var sample = new Sample { name = "kept" };
            // "Name" differs from name in case alone and is skipped, so "kept" stays. The empty
            // slot keeps its default 7, and the secret of 4 reaches derived through AfterLoad.
            RecordJson.Overwrite("""{"Name":"no","day":{},"slots":[{},{"count":1}],"secret":4}""", sample);
            Assert.Equal(
                ("kept", 7, 1, 4),
                (sample.name, sample.slots[0]!.count, sample.slots[1]!.count, sample.derived)
            );
            // Empty text reads as no record, but an array where an object belongs is an error.
            Assert.Null(RecordJson.Read<Sample>(""));
            Assert.ThrowsAny<System.Text.Json.JsonException>(() => RecordJson.Read<Sample>("[1]"));
        });

    [Fact]
    public void AssetsLoadOnceInStableOrderAndABrokenOneNamesItsFileAndPlace() =>
        Sandbox.Run(() =>
        {
            ContentFolder.Root = Device.ProfileFolder;
            Directory.CreateDirectory(ContentFolder.PathOf("data/Samples"));
            // The second file by name is written first, so the order expected below cannot come
            // from the order of writing.
            File.WriteAllText(ContentFolder.PathOf("data/Samples/b.json"), """{"name":"b"}""");
            File.WriteAllText(
                ContentFolder.PathOf("data/Samples/a.json"),
                """{"name":"a","day":"Friday","spot":[1,2]}"""
            );
            File.WriteAllText(ContentFolder.PathOf("data/Broken.json"), """{"slots":[{"count":"many"}]}""");

            // Sample defines no equality, so this holds only if Under returns the very objects
            // that Get loaded.
            Assert.Equal(
                [Assets.Get<Sample>("Samples/a"), Assets.Get<Sample>("Samples/b")],
                Assets.Under<Sample>("Samples")
            );
            // A missing asset is null, while a file that is there but cannot be read throws, with
            // its path and the place in the JSON.
            Assert.Null(Assets.Find<Sample>("Samples/c"));
            Assert.StartsWith(
                "data/Broken.json: at $.slots[0].count: expected Int32",
                Assert.Throws<ContentException>(() => Assets.Find<Sample>("Broken")).Message
            );
        });

    public struct Area(Int2 corner, Int2 size)
    {
        public Int2 corner = corner;
        public Int2 size = size;
    }

    public sealed class Placed
    {
        public List<int> marks = [4, -1];
        public Area area;
        public DayOfWeek facing;
        public float tilt;
    }

    public sealed class Village
    {
        public List<Placed> placed = [];
    }

    public sealed class Slot
    {
        public int count = 7;
    }

    public sealed class Reals
    {
        public string name = "";
        public float whole;
        public float small;
        public double wide;
        public decimal money;
        public DayOfWeek day;
    }

    public sealed class Sample : IStoreHooks
    {
        public string? name;
        public DayOfWeek day;
        public Vector2 spot;
        public List<Slot?> slots = [];

        [NotStored]
        public int derived = 1;

        [Stored]
        int secret;

        /// <summary>
        /// Runs before writing, so that the private field holds the current value of derived, which
        /// is itself left out.
        /// </summary>
        public void BeforeStore() => secret = derived;

        public void AfterLoad() => derived = secret;
    }
}
