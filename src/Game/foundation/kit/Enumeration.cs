/*
 * Gives derived classes enum-like members with an id and a name, found by reflection over their
 * public static fields. Members reads a class once and caches the result, and the lookups by id or
 * name search that array. A stored value comes back with its id alone and fetches its name from
 * the declared member with that id.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vorn_Framework;

/// <summary>A closed set of named members, declared as the public static instances of a derived class.</summary>
public abstract class Enumeration(int id, string name) : IComparable
{
    static readonly ConcurrentDictionary<Type, Enumeration[]> MembersByClass = new();

    [Stored]
    int id = id;

    // Only the id is stored, so a loaded value has no name until somebody asks for it.
    string? name = name;

    public int ID
    {
        get => id;
        set => id = value;
    }

    /// <summary>
    /// The name found is kept. An id without a member gives an empty name and is looked up again on
    /// each read.
    /// </summary>
    public string Name => string.IsNullOrEmpty(name) ? name = GetMemberByID(Type, id)?.name ?? "" : name;

    public virtual Type Type => GetType();

    /// <summary>
    /// Callers get a copy, so changing it leaves the cached array intact.
    /// </summary>
    public static Enumeration[] GetMerbersOf(Type type) => [.. Members(type)];

    public static T[] GetMerbersOf<T>()
        where T : Enumeration => [.. Members(typeof(T)).Cast<T>()];

    /// <summary>
    /// If two members share an id, the one declared first wins.
    /// </summary>
    public static Enumeration? GetMemberByID(Type type, int id) => Array.Find(Members(type), member => member.id == id);

    public static T? GetMemberByID<T>(int id)
        where T : Enumeration => (T?)GetMemberByID(typeof(T), id);

    public static Enumeration? GetMemberByName(Type type, string name) =>
        Array.Find(Members(type), member => member.name == name);

    public static T? GetMemberByName<T>(string name)
        where T : Enumeration => (T?)GetMemberByName(typeof(T), name);

    /// <summary>
    /// Goes through the static object.Equals, so either side may be null and two nulls are equal.
    /// </summary>
    public static bool operator ==(Enumeration? a, Enumeration? b) => Equals(a, b);

    public static bool operator !=(Enumeration? a, Enumeration? b) => !Equals(a, b);

    public int CompareTo(object? other) =>
        other is Enumeration member
            ? id.CompareTo(member.id)
            : throw new ArgumentException("Not a member of an enumeration.", nameof(other));

    /// <summary>
    /// The exact class and the id decide; the name is not compared.
    /// </summary>
    public override bool Equals(object? obj) =>
        obj is Enumeration other && other.GetType() == GetType() && other.id == id;

    public override int GetHashCode() => Type.GetHashCode() ^ unchecked(id * 397);

    public override string ToString() => $"{Type.FullName}, ID: {id}, Name: {Name}";

    /// <summary>
    /// Reflection promises no field order, so sorting by metadata token restores the order of
    /// declaration. Inherited fields are left out, as are null ones, so members must be assigned
    /// before the first lookup.
    /// </summary>
    static Enumeration[] Members(Type type) =>
        MembersByClass.GetOrAdd(
            type,
            static type =>
                [
                    .. type.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly)
                        .OrderBy(field => field.MetadataToken)
                        .Select(field => field.GetValue(null))
                        .OfType<Enumeration>(),
                ]
        );
}
