/*
 * Maps between the types a save variable can hold and their codes. The two directions are not
 * inverses: a type without its own code becomes Null, and Null leads back to string, the form in
 * which such a record is held.
 */
namespace Quorvath.TarvelFramework;

/// <summary>The type codes of save variables, and the types they stand for.</summary>
public static class PersistentTypeData
{
    public enum TypeData
    {
        Int = 0,
        Float = 1,
        String = 2,
        Bool = 3,
        DateTime = 4,
        Double = 5,

        /// <summary>A record of any other type, held as JSON.</summary>
        Null = 99,
    }

    /// <summary>
    /// Matches exact types only, so long, int? and enums all give Null.
    /// </summary>
    public static TypeData GetEnumFromType<T>() =>
        typeof(T) == typeof(int) ? TypeData.Int
        : typeof(T) == typeof(float) ? TypeData.Float
        : typeof(T) == typeof(string) ? TypeData.String
        : typeof(T) == typeof(bool) ? TypeData.Bool
        : typeof(T) == typeof(DateTime) ? TypeData.DateTime
        : typeof(T) == typeof(double) ? TypeData.Double
        : TypeData.Null;

    /// <summary>
    /// A number outside the enum, such as 7, gives null instead of throwing.
    /// </summary>
    public static Type? GetTypeFromEnum(TypeData code) =>
        code switch
        {
            TypeData.Int => typeof(int),
            TypeData.Float => typeof(float),
            TypeData.String or TypeData.Null => typeof(string),
            TypeData.Bool => typeof(bool),
            TypeData.DateTime => typeof(DateTime),
            TypeData.Double => typeof(double),
            _ => null,
        };
}
