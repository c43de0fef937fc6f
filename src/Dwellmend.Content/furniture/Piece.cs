using static Dwellmend.Game.FurnitureType;

namespace Dwellmend.Content;

/// <summary>Models a piece of furniture in a colour, standing on y = 0 with its front towards -z.</summary>
delegate void Design(MeshKit m, Color colour);

/// <summary>One model of the catalogue. Set 1 is traditional and set 2 is modern.</summary>
public sealed record Piece(FurnitureType Type, FurnitureQualityType Quality, int Set)
{
    const int Sets = 2;
    const int Qualities = 3;

    public static IReadOnlyList<Piece> All { get; } =
    [
        .. from type in Enum.GetValues<FurnitureType>()
           from set in Enumerable.Range(1, Sets)
           from quality in Enumerable.Range(0, Qualities)
           select new Piece(type, (FurnitureQualityType)quality, set),
    ];

    /// <summary>The model that takes any colour from its material.</summary>
    public Model Model => Model.Cached(this, m => Describe(m, Finish.Dye));

    bool HoldsWater => Type is Bathtub or Sink or Fountain;

    public Material Material(Color colour) => Finish.Material(colour, HoldsWater);

    /// <summary>The piece as part of a room's own furniture: as decor, as a fixture or to be cleaned.</summary>
    public Prop AsProp(Color colour) => Prop.Of(Type.ToString(), m => Describe(m, colour), (this, colour)).Finished(HoldsWater);

    /// <summary>The piece as it stands in a slot, still without its colour.</summary>
    public SceneObject Build()
    {
        var root = new SceneObject(Type.ToString());
        var bounds = Model.Mesh.Bounds;
        // A piece that is shallower than its slot still has its back to the wall.
        bool standsFree = Type is CoffeeTable or Table or Fountain or Bench or Pergola;
        Model.Spawn(root).Placed(new(0, 0, standsFree ? 0 : Slot.SizeOf(Type).Z / 2 - bounds.Max.Z));
        root.Add(new PopIn());

        // In a garden, the collider is where the grass makes way.
        if (Type == Fountain)
            root.Add(new SphereCollider { Radius = bounds.Extents.X });
        else
            root.Add(new BoxCollider { Center = new(0, bounds.Extents.Y, 0), Size = bounds.Size });
        return root;
    }

    void Describe(MeshKit m, Color colour)
    {
        // Furniture is seen from across the room, where finer shading would only cost triangles.
        m.Step = 0.95f;
        Designs(Type)[(Set - 1) * Qualities + (int)Quality](m, colour);
    }

    // Each list runs from modest to luxury, set by set.
    static Design[] Designs(FurnitureType type) => type switch
    {
        SingleCouch => new Couches(seats: 1, width: 2.4f).Designs,
        DoubleCouch => new Couches(seats: 2, width: 4.2f).Designs,
        TripleCouch => new Couches(seats: 3, width: 5.6f).Designs,
        CoffeeTable => CoffeeTables.Designs,
        Table => DiningTables.Designs,
        TvUnit => TvUnits.Designs,
        Bathtub => Bathtubs.Designs,
        Sink => Sinks.Designs,
        Closet => Toilets.Designs,
        Dresser => Dressers.Designs,
        Wardrobe => Wardrobes.Designs,
        Bed => Beds.Designs,
        Fountain => Fountains.Designs,
        Bench => Benches.Designs,
        Pergola => Pergolas.Designs,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}
