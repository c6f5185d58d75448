using System.Reflection;

namespace Quorvath.TarvelFramework.Inventory;

/// <summary>Marks a static method that hands a catalogue's inventories, one or a sequence, to the database.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InventorySourceAttribute : Attribute
{
    public static IEnumerable<InventoryData> ContributedIn(Assembly assembly) =>
        assembly
            .GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(InventorySourceAttribute)))
            .Select(method => method.CreateDelegate<Func<object>>()())
            .SelectMany(result => result as IEnumerable<InventoryData> ?? [(InventoryData)result]);
}
