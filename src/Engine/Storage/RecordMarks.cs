namespace Sprillholm.Engine;

/// <summary>Stores a field that is not public or, as <c>[field: Stored]</c>, a property under its name in camel case.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;

/// <summary>Leaves a public field out of the record.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotStoredAttribute : Attribute;

/// <summary>Lets a record, at any depth, prepare its stored fields and rebuild the rest from them.</summary>
public interface IStoreHooks
{
    void BeforeStore() { }

    void AfterLoad() { }
}
