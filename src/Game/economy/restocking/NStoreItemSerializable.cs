namespace Sprillholm;

/// <summary>A slot of a restocking store as it is kept in the preferences.</summary>
public sealed class NStoreItemSerializable
{
    /// <summary>The product's catalogue index.</summary>
    public int itemId;

    /// <summary>Whether the slot was bought.</summary>
    public bool tierUnlocked;

    /// <summary>The slot's number.</summary>
    public int prefId;
}
