using static Dwellmend.Content.Palette;

namespace Dwellmend.Content;

/// <summary>Legs, fronts and handles that many pieces share. Legs are given by where the front right one stands.</summary>
static class Joinery
{
    extension(MeshKit m)
    {
        public void SquareLegs(Coat coat, float x, float z, float height, float thickness = 0.18f)
        {
            foreach (var _ in m.Corners())
                m.Block(coat, new(x, 0, z), new(thickness, height, thickness), 0.03f);
        }

        public void SplayedLegs(Coat coat, float x, float z, float height, float thickness = 0.11f)
        {
            float lean = height * 0.18f;
            foreach (var _ in m.Corners())
                m.Rod(coat, new(x, 0.02f, z), new(x - lean, height, z - lean), thickness * 0.6f, thickness, sides: 8);
        }

        public void TurnedLegs(Coat coat, float x, float z, float height, float radius = 0.15f)
        {
            foreach (var _ in m.Corners())
                m.Baluster(coat, new(x, 0, z), height, radius);
        }

        /// <summary>Bowed legs that end in a ball.</summary>
        public void ScrollLegs(Coat coat, float x, float z, float height, float radius = 0.14f)
        {
            foreach (var _ in m.Corners())
            {
                Vector3[] bow =
                    [new(x - 0.1f, height, z - 0.1f), new(x, height * 0.72f, z), new(x - 0.1f, height * 0.3f, z - 0.1f), new(x, 0.09f, z)];
                m.Tube(coat, MeshKit.Curve(bow, 2), radius, 0.085f, smooth: false, sides: 6);
            }
        }

        public void Baluster(Coat coat, Vector3 foot, float height, float radius)
        {
            using var placed = m.At(foot);
            using var sized = m.Stretched(radius, height, radius);
            m.Lathe(coat, default, [(0.5f, 0), (0.75f, 0.1f), (0.5f, 0.2f), (1, 0.62f), (0.6f, 0.76f), (1, 0.84f), (1, 1), (0, 1)], 10);
        }

        public void Knob(Coat coat, Vector3 at, float radius = 0.08f) => m.Sphere(coat, at, radius, 7);

        /// <summary>A bar handle that reaches <paramref name="half"/> either way from its middle.</summary>
        public void Pull(Coat coat, Vector3 at, Vector3 half) => m.Rod(coat, at - half, at + half, 0.045f, sides: 6);

        /// <summary>A drawer front with one knob, or two when it is wide.</summary>
        public void Drawer(Coat coat, Coat knob, Vector3 centre, float width, float height)
        {
            m.Box(coat, centre, new(width, height, 0.12f));
            foreach (var _ in m.Row(width > 1.8f ? 2 : 1, width / 2))
                m.Knob(knob, centre - new Vector3(0, 0, 0.1f));
        }

        /// <summary>A sunk panel of any shape with a raised moulding round it.</summary>
        public void Panel(Coat field, Coat moulding, Vector3 centre, Vector2[] shape, float border = 0.08f)
        {
            m.Decal(field, centre - new Vector3(0, 0, 0.015f), shape);
            m.Frame(moulding, centre, shape, border, 0.07f, 0.025f);
        }

        /// <summary>A framed looking-glass with two glints.</summary>
        public void LookingGlass(Coat frame, Vector3 centre, Vector2[] shape, float border = 0.12f)
        {
            float width = shape.Max(point => point.X), height = shape.Max(point => point.Y);
            m.Extrude(frame, centre, Outline.Grown(Outline.Anticlockwise(shape), border), 0.08f);
            m.Frame(frame, centre, shape, border, 0.13f);
            using var glow = m.Glowing();
            using var face = m.At(centre - new Vector3(0, 0, 0.05f));
            m.Decal(Coat.Rising(0x9FD0EA, 0xDDF3FA, -height, height), default, shape);
            using var slant = m.At(z: -0.01f, roll: -35);
            float reach = MathF.Min(width, height);
            m.Decal(0xF2FBFF, new(-reach * 0.25f, 0, 0), Outline.Rectangle(reach * 0.24f, reach * 1.3f));
            m.Decal(0xF2FBFF, new(reach * 0.08f, 0, 0), Outline.Rectangle(reach * 0.09f, reach));
        }

        /// <summary>A swan-necked tap that pours towards the front.</summary>
        public void Tap(Coat metal, Vector3 foot, float height = 0.5f)
        {
            using var _ = m.At(foot);
            m.Tube(metal, [default, new(0, height * 0.8f, 0), new(0, height, -0.2f), new(0, height * 0.75f, -0.4f)], 0.06f, sides: 6);
            foreach (int side in m.Mirrored())
            {
                m.Rod(metal, new(0.28f, 0, 0), new(0.28f, 0.16f, 0), 0.07f, sides: 6);
                m.Knob(side > 0 ? Sky : Coral, new(0.28f, 0.2f, 0));
            }
        }
    }

    /// <summary>A board whose top swells in the middle, standing on y = 0: a headboard, a pediment, the back of a couch.</summary>
    public static Vector2[] Camelback(float width, float shoulder, float top) =>
    [
        new(-width / 2, 0), new(width / 2, 0),
        .. Enumerable.Range(0, 17).Select(i =>
            new Vector2(width * (0.5f - i / 16f), float.Lerp(shoulder, top, 0.5f - 0.5f * MathF.Cos(i / 16f * MathF.Tau)))),
    ];
}
