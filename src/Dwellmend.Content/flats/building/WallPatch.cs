namespace Dwellmend.Content;

/// <summary>The stretch of wall that a wall repair is done on.</summary>
sealed record WallPatch(WallDirection Wall, float Along)
{
    public static Vector2 Size => new(5, 6);

    // Between the skirting and the top of the wall.
    const float Height = 3.7f;

    public Vector3 Centre => Wall.Point(Along, Height);

    /// <summary>Measured from the wall's bottom left.</summary>
    public Rect Area => Rect.Around(new(Room.Edge + Wall.Rightwards(Along), Height), Size);

    public Bounds Bounds =>
        new(Wall.Point(Along - Size.X / 2, Height - Size.Y / 2), Wall.Point(Along + Size.X / 2, Height + Size.Y / 2));

    /// <summary>The stretch without a window or a fixture that is nearest the middle of a wall.</summary>
    public static WallPatch Find(IndoorPlan plan) =>
        (from step in Enumerable.Range(-14, 29)
         from wall in Room.Walls
         let patch = new WallPatch(wall, step * 0.2f)
         where !plan.Windows.Any(window => window.Wall == wall && window.Area.Grown(0.2f).Overlaps(patch.Area))
         let inFront = patch.Bounds.Including(patch.Centre + wall.Normal * 3)
         where !plan.Fixtures.Any(fixture => fixture.Kind == PropKind.Solid && fixture.Bounds.Intersects(inFront))
         orderby Math.Abs(step + 2)
         select patch).FirstOrDefault()
        ?? throw new InvalidOperationException("The windows and fixtures leave no room for a wall repair.");
}
