namespace Dwellmend.Engine;

/// <summary>Two whole numbers: a size or a place in pixels.</summary>
public readonly record struct Vector2Int(int X, int Y);

/// <summary>Three whole numbers.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z);
