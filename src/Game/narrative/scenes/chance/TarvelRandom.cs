namespace Sprillholm;

/// <summary>Named streams of chance that give the same values again after a restart, until their seed is renewed.</summary>
public static partial class TarvelRandom
{
    static readonly Dictionary<string, Block> blocks = [];

    public static Block? GetBlock(string key) => blocks.GetValueOrDefault(key);

    public static void SetBlock(Block block) => blocks[block.Key] = block;

    /// <summary>Our own arithmetic, so that a saved seed means the same on every runtime.</summary>
    sealed class Generator(int seed)
    {
        ulong state = (ulong)seed;

        public double NextShare()
        {
            var mixed = state += 0x9E3779B97F4A7C15;
            mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
            mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
            return ((mixed ^ (mixed >> 31)) >> 11) / (double)(1UL << 53);
        }
    }

    sealed class SavedData
    {
        public int seed;
        public int lastStep;
        public string lastRegenerationDate = "";
    }
}
