namespace Dwellmend.Engine;

/// <summary>
/// Files the live colliders in a loose grid: each in the cell of its centre, each cell as large as what it holds.
/// A query passes over whole cells, so thousands of beads or seeds cost it little.
/// </summary>
static class ColliderIndex
{
    const float CellSize = 1;

    static readonly Dictionary<(int, int, int), Cell> byPlace = [];
    static readonly List<Cell> cells = [];
    static readonly HashSet<Collider> unfiled = [];

    // Cells that emptied, kept for the next place that needs one: a collider that moves every frame would otherwise leave
    // a new cell behind it every time it crosses into another.
    static readonly Stack<Cell> spare = new();

    /// <summary>The cells that hold anything, up to date.</summary>
    public static List<Cell> Cells
    {
        get
        {
            foreach (var collider in unfiled)
                File(collider);
            unfiled.Clear();
            return cells;
        }
    }

    public static void Refile(Collider collider)
    {
        Remove(collider);
        unfiled.Add(collider);
    }

    public static void Remove(Collider collider)
    {
        unfiled.Remove(collider);
        if (collider.Cell is not { } cell)
            return;
        collider.Cell = null;
        cell.Colliders.Remove(collider);
        if (cell.Colliders.Count > 0)
            return;
        cells.Remove(cell);
        byPlace.Remove(cell.Place);
        spare.Push(cell);
    }

    static void File(Collider collider)
    {
        // The margin gives a flat shape some thickness against rounding.
        var bounds = collider.IndexedBounds = collider.Bounds.Grown(1e-4f);
        var at = Vector3.Round(bounds.Center / CellSize);
        var place = ((int)at.X, (int)at.Y, (int)at.Z);
        if (!byPlace.TryGetValue(place, out var cell))
            cells.Add(byPlace[place] = cell = spare.TryPop(out var emptied) ? emptied.MovedTo(place) : new Cell(place));
        cell.Colliders.Add(collider);
        cell.Bounds = cell.Bounds.Including(bounds);
        collider.Cell = cell;
    }

    public sealed class Cell((int, int, int) place)
    {
        public (int, int, int) Place { get; private set; } = place;
        public List<Collider> Colliders { get; } = [];
        public Bounds Bounds { get; set; } = Bounds.Empty;

        /// <summary>An empty cell, taken up again at another place.</summary>
        public Cell MovedTo((int, int, int) place)
        {
            (Place, Bounds) = (place, Bounds.Empty);
            return this;
        }
    }
}
