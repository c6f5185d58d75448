namespace Quorvath.TarvelFramework;

/// <summary>The legacy layout, by names. It holds either a player's values or the GUIDs that take them over.</summary>
public sealed class OldSave
{
    public Database DataBase = new();

    public sealed class Database
    {
        public List<string> m_keys = [];
        public List<MValue> m_values = [];
    }

    public sealed class MValue
    {
        public Collection Collection = new();
    }

    public sealed class Collection
    {
        public List<string> m_keys = [];
        public List<MValue2> m_values = [];
    }

    public sealed class MValue2
    {
        public int Type;
        public string? defaultData;
        public string? idData;
    }
}
