namespace Vorn_Framework.Wireframes;

/// <summary>An upright box in three dimensions.</summary>
public readonly record struct Bounds(Vector3 Centre, Vector3 Extents);
