namespace Vorn_Framework;

/// <summary>An event that builders and data can hold and add listeners to. Several arguments travel as a tuple.</summary>
public class TypedEvent<T> : Signal<T>;

public sealed class TypedEvent<T0, T1> : TypedEvent<(T0, T1)>;

public sealed class TypedEvent<T0, T1, T2> : TypedEvent<(T0, T1, T2)>;

public sealed class TypedEvent<T0, T1, T2, T3> : TypedEvent<(T0, T1, T2, T3)>;
