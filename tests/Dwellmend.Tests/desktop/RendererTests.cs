using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using Dwellmend.Desktop;
using static Dwellmend.Content.Widgets;
using static Dwellmend.Tests.UiStage;

namespace Dwellmend.Tests;

/// <summary>
/// Real pixels from the real renderer. SDL is process-wide, so tests that draw belong to this one collection, whose tests take
/// turns (see <see cref="OneWindow"/>).
/// </summary>
[Collection(Drawing)]
public sealed class RendererTests
{
    public const string Drawing = "Drawing";

    static Color32 Red => new(255, 0, 0);
    static Color32 Blue => new(0, 0, 255);

    [Fact]
    public void PaintedRowsAndMovedVerticesReachThePictureAndUnusedCopiesAreFreed() => Isolated.Run(() =>
    {
        using var window = OpenStage();
        var paint = new Texture(8, 8);
        var wall = Quad(new Material { Unlit = true, BaseTexture = Texture.Solid(Red), MainTexture = paint, MainBlend = LayerBlend.Over });
        wall.Mesh = Mesh.Quad(8, 8);
        Assert.Equal(Red, ColorAt(window, 0, -3));

        paint.Pixels.AsSpan(0, 8 * 3).Fill(Blue);
        paint.MarkChanged(0, 3);
        Assert.Equal((Blue, Red), (ColorAt(window, 0, -3), ColorAt(window, 0, 3)));

        wall.Mesh.Positions[1].Y = wall.Mesh.Positions[2].Y = 1;
        wall.Mesh.MarkVerticesChanged(1, 2);
        Assert.Equal(Color32.Black, ColorAt(window, 0, 3));

        wall.SceneObject.DestroyNow();
        GameLoop.Step(realSeconds: 30);
        for (var frame = 0; frame < 3; frame++)
            window.Renderer.DrawFrame(9, 16);
        Assert.Equal(0, window.Renderer.ResourceCount);
    });

    [Fact]
    public void ALookDrawnAheadShowsNowhereAndLeavesTheFramesAfterItAsTheyWere() => Isolated.Run(() =>
    {
        using var window = OpenStage();
        _ = Quad(new Material { Unlit = true, Tint = new Color(1, 0, 0, 1) });
        window.Renderer.DrawFrame(90, 160);
        var before = window.Renderer.Screenshot(90, 160).Pixels;

        // In front of the camera and over all of it, had it been drawn into the view.
        var cover = Mesh.Quad(40, 40);
        window.Renderer.Prepare(cover, new Material { Unlit = true, Tint = new Color(0, 0, 1, 1), IgnoreDepth = true }, BlendMode.Opaque);
        window.Renderer.Prepare(cover, new Material { Tint = new Color(0, 1, 0, 0.5f), DoubleSided = true }, BlendMode.Transparent);
        window.Renderer.Prepare(new Mesh { Positions = [], Indices = [] }, new Material { Unlit = true }, BlendMode.Additive);
        window.Renderer.Prepare(Texture.Solid(Red, 4, 4));
        window.Renderer.DrawFrame(90, 160);
        Assert.Equal(before, window.Renderer.Screenshot(90, 160).Pixels);
    });

    [Fact]
    public void APictureLetGoOnceUploadedIsDrawnAgainOnlyWhenItsCopyOnTheCardIsFreed() => Isolated.Run(() =>
    {
        using var window = OpenStage();
        int draws = 0;
        var view = new Texture(2, 2, pixels => { draws++; Array.Fill(pixels, Blue); }) { ForgetAfterUpload = true };
        var pane = Quad(new Material { Unlit = true, MainTexture = view });
        Assert.Equal((Blue, Blue, 1), (ColorAt(window, 0, 0), ColorAt(window, 0, 0), draws));

        pane.SceneObject.SetActive(false);
        GameLoop.Step(realSeconds: 30);
        for (var frame = 0; frame < 3; frame++)
            window.Renderer.DrawFrame(9, 16);
        pane.SceneObject.SetActive(true);
        Assert.Equal((Blue, 2), (ColorAt(window, 0, 0), draws));
    });

    [Fact]
    public void APictureKeptOnTheCardIsNotDrawnAgainAfterGoingUnusedAndLeavesOnlyWhenDisposed() => Isolated.Run(() =>
    {
        using var window = OpenStage();
        int draws = 0;
        var wall = new Texture(2, 2, pixels => { draws++; Array.Fill(pixels, Blue); }) { ForgetAfterUpload = true, KeptOnCard = true };
        var pane = Quad(new Material { Unlit = true, MainTexture = wall });
        Assert.Equal(Blue, ColorAt(window, 0, 0));

        pane.SceneObject.SetActive(false);
        GoUnused(window);
        pane.SceneObject.SetActive(true);
        Assert.Equal((Blue, 1), (ColorAt(window, 0, 0), draws));

        pane.SceneObject.DestroyNow();
        GoUnused(window);
        Assert.Equal(1, window.Renderer.ResourceCount);
        wall.Dispose();
        window.Renderer.DrawFrame(9, 16);
        Assert.Equal((0, 1), (window.Renderer.ResourceCount, draws));
    });

    static void GoUnused(GameWindow window)
    {
        GameLoop.Step(realSeconds: 30);
        for (var frame = 0; frame < 3; frame++)
            window.Renderer.DrawFrame(9, 16);
    }

    [Fact]
    public void SeeThroughSurfacesBlendFromFarToNearAndHiddenOnesStayHidden() => Isolated.Run(() =>
    {
        using var window = OpenStage();
        Quad(Glass(Red), z: 1);
        Quad(Glass(Blue), z: 2);
        Quad(Glass(Color32.White), z: 4);
        Quad(new Material { Unlit = true, Tint = Color.Black }, z: 3);
        Quad(new Material(), z: 0).Transform.Rotate(new(0, 180, 0));
        Quad(new Material(), z: 0).SceneObject.Layer = 5;
        Camera.Main!.LayerMask = 1;

        var seen = ColorAt(window, 0, 0);
        Assert.Equal((8, 0, 4), ((seen.R + 8) / 16, (int)seen.G, (seen.B + 8) / 16));

        static Material Glass(Color color) => new() { Unlit = true, Blend = BlendMode.Transparent, Tint = color.WithAlpha(0.5f) };
    });

    [Fact]
    public void MembersOfABatchMoveHideAndFadeOneByOne() => Isolated.Run(() =>
    {
        using var window = OpenStage();
        var material = new Material { Unlit = true, Tint = Red };
        var blades = new List<MeshRenderer>();
        for (var x = -3; x <= 3; x++)
        {
            blades.Add(Quad(material, x, batched: true));
            Assert.Equal(Red, ColorAt(window, x, 0));
        }

        blades[0].Transform.Position = new(-3, 5, 0);
        blades[1].SceneObject.SetActive(false);
        blades[2].Tint = Color.White.WithAlpha(0.4f);
        Assert.Equal([0, 0, 102, 255, 255, 255, 255], Enumerable.Range(-3, 7).Select(x => (int)ColorAt(window, x, 0).R));
        Assert.Equal(Red, ColorAt(window, -3, 5));

        blades[1].SceneObject.SetActive(true);
        Assert.Equal(Red, ColorAt(window, -2, 0));
    });

    [Fact]
    public void OfALargeMeshOnlyWhatIsOutOfSightIsLeftOut() => Isolated.Run(() =>
    {
        using var window = OpenStage();
        var tiles = Enumerable.Range(0, 1000);
        var tile = Mesh.Quad(0.1f, 2);
        Quad(new Material { Unlit = true, Tint = Red }).Mesh = new Mesh
        {
            Positions = [.. tiles.SelectMany(i => tile.Positions.Select(corner => corner + new Vector3(i * 0.1f - 50, 0, 0)))],
            Indices = [.. tiles.SelectMany(i => tile.Indices.Select(index => i * 4 + index))],
        };

        var picture = window.Renderer.Screenshot(90, 160);
        Assert.All(Enumerable.Range(0, 90), x => Assert.Equal(Red, picture[x, 80]));
        var queue = new RenderQueue();
        queue.Fill(Camera.Main!);
        Assert.InRange(queue[0].Part.Count / tile.Indices.Length, 90, 250);
    });

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void AWideWindowKeepsTheViewInItsMiddleAndTheBackdropAtItsSides(float resolution) => Isolated.Run(() =>
    {
        using var window = OpenStage();
        Camera.ResolutionScale = resolution;
        Camera.Main!.Backdrop = [new BackdropLayer(Texture.Solid(Blue))];
        Quad(new Material { Unlit = true, Tint = Red }).Mesh = Mesh.Quad(100, 4);

        var picture = window.Renderer.Screenshot(290, 160);
        Assert.Equal(Enumerable.Range(100, 90), Enumerable.Range(0, 290).Where(x => picture[x, 80] == Red));
        Assert.Equal((Blue, Blue, Red), (picture[0, 80], picture[145, 104], picture[145, 96]));
    });

    [Fact]
    public void ACameraFilmsIntoATextureThatASurfaceShowsAndOnDemandIntoItsPixels() => Isolated.Run(() =>
    {
        using var window = OpenStage();
        var film = new RenderTexture(16, 16);
        var filming = Scene.Add(new SceneObject("Film camera") { Transform = { Position = new(100, 0, -10) } })
            .Add(new Camera { Orthographic = true, OrthographicSize = 2, Background = Blue, TargetTexture = film });
        var subject = Quad(new Material { Unlit = true, Tint = Red }, x: 100);
        Quad(new Material { Unlit = true, BaseTexture = film }).Mesh = Mesh.Quad(8, 8);
        Assert.Equal((Red, Blue), (ColorAt(window, 0, 0), ColorAt(window, 3, 3)));
        subject.Transform.Position = new(101, 0, 0);
        Assert.Equal((Blue, Red), (ColorAt(window, 0, 0), ColorAt(window, 2, 0)));

        // Only the card has drawn into it so far, so there is no processor copy of its pixels yet.
        Assert.True(film.IsUntouchedClear);

        filming.Enabled = false;
        subject.Transform.Position = new(100, 0, 0);
        filming.Render();
        Assert.Equal((Red, Blue), (film[8, 8], film[0, 0]));
    });

    [Fact]
    public void APictureTakenAgainIntoItsTextureReplacesItsPixelsInPlaceAndOnScreen() => Isolated.Run(() =>
    {
        using var window = OpenStage();
        var camera = Scene.Add(new SceneObject("Picture camera") { Transform = { Position = new(100, 0, -10) } })
            .Add(new Camera { Orthographic = true, OrthographicSize = 2, Background = Blue });
        camera.Enabled = false;
        var subject = Quad(new Material { Unlit = true, Tint = Red }, x: 100);
        var picture = camera.Capture(16, 16);
        var pixels = picture.Pixels;
        Quad(new Material { Unlit = true, BaseTexture = picture }).Mesh = Mesh.Quad(8, 8);
        Assert.Equal((Red, Blue, Red), (picture[8, 8], picture[0, 0], ColorAt(window, 0, 0)));

        subject.Transform.Position = new(110, 0, 0);
        camera.Capture(picture);
        Assert.Same(pixels, picture.Pixels);
        Assert.Equal((Blue, Blue), (picture[8, 8], ColorAt(window, 0, 0)));
    });

    [Fact]
    public void TheKeptViewRedrawsWhatChangedJustAsAFullDrawDoes() => Isolated.Run(() =>
    {
        using var window = OpenStage();
        var paint = new Texture(16, 16);
        var wall = Quad(new Material { BaseTexture = Texture.Solid(Red), MainTexture = paint, MainBlend = LayerBlend.Over });
        wall.Mesh = Mesh.Quad(6, 6);
        var strip = Quad(new Material { Unlit = true, Tint = Color.White }, z: -0.5f);

        // The first triangle has no area and only holds the box still, as a mesh made for all its moves does.
        strip.Mesh = new Mesh
        {
            Positions = [new(-8, -8, 0), new(8, 8, 0), new(8, 8, 0), default, new(0, 1, 0), default],
            Indices = [0, 1, 2, 3, 4, 5],
        };
        var glass = Quad(new Material { Unlit = true, Blend = BlendMode.Transparent, Tint = new Color(0, 0, 1, 0.5f) }, z: -1);
        var full = new RenderTexture(90, 160);

        // In turn: a stroke on part of the wall, a vertex that jumps away from where it was, and glass that slides over both.
        for (var step = 0; step < 9; step++)
        {
            var turn = step / 3;
            if (step % 3 == 0)
            {
                for (var y = turn * 4; y < turn * 4 + 3; y++)
                    paint.Pixels.AsSpan(y * 16 + turn * 5, 3).Fill(Blue);
                paint.MarkChanged(turn * 4, 3, turn * 5, 3);
            }
            else if (step % 3 == 1)
            {
                strip.Mesh.Positions[5] = turn % 2 == 0 ? new(3.5f, 3 - turn * 0.2f, 0) : new(-3.5f, -3, 0);
                strip.Mesh.MarkVerticesChanged(5, 1);
            }
            else
            {
                glass.Transform.Position = new(turn * 2 - 2, turn % 2, -1);
            }

            var kept = window.Renderer.Screenshot(90, 160);
            window.Renderer.Capture(Camera.Main!, full);
            Assert.Equal(full.Pixels, kept.Pixels);
        }
    });

    [Fact]
    public void TheKeptViewRedrawsAroundAStrokeAsFarAsAShaderReadsFromItsOwnCoordinates() => Isolated.Run(() =>
    {
        using var window = OpenStage();
        var paint = new Texture(16, 16);
        var shifted = new SurfaceShader
        {
            Surface = "color = texture(_MainTex, uv + vec2(0.25, -0.125));",
            Reads = (_, sampler) => sampler == Material.MainTextureName ? new Vector2(0.25f, 0.125f) : null,
        };
        var wall = Quad(new Material { Shader = shifted, MainTexture = paint });
        wall.Mesh = Mesh.Quad(6, 6);
        var full = new RenderTexture(90, 160);

        // Strokes in the middle and at the edges, whose texels show well away from where they lie.
        foreach (var (x, y) in ((int, int)[])[(7, 7), (13, 2), (0, 14), (4, 9)])
        {
            for (var row = y; row < y + 2; row++)
                paint.Pixels.AsSpan(row * 16 + x, 3).Fill(Blue);
            paint.MarkChanged(y, 2, x, 3);

            var kept = window.Renderer.Screenshot(90, 160);
            window.Renderer.Capture(Camera.Main!, full);
            Assert.Equal(full.Pixels, kept.Pixels);
        }
    });

    // The sander's mask is read as far to either side as the sawdust's edge wavers, which on a floor seen close is several pixels.
    [Fact]
    public void AFloorIsRedrawnAroundEachStrokeOfTheSanderAndThePolisherJustAsAFullDrawDoes() => Isolated.Run(() =>
    {
        using var window = OpenStage();
        var (mask, coat) = (new Texture(256, 256), new Texture(256, 256));
        Array.Fill(mask.Pixels, new Color32(255, 255, 255, 255));
        var material = new Material { MainTexture = coat, MaskTexture = mask }.SetTexture("_Under", Paper())
            .SetTexture("_Over", Texture.Solid(new Color32(230, 200, 150))).SetTexture("_Noise", JobTextures.Noises);
        Quad(material).Mesh = Mesh.Quad(36, 64);
        var full = new RenderTexture(90, 160);
        foreach (var (shader, painted, colour) in
            ((SurfaceShader, Texture, Color32)[])[(FloorShaders.BeingSanded, mask, default), (FloorShaders.BeingPolished, coat, Blue)])
        {
            material.Shader = shader;
            _ = window.Renderer.Screenshot(90, 160);
            foreach (var (x, y) in ((int, int)[])[(120, 120), (100, 150), (150, 100), (135, 135)])
            {
                for (var row = y; row < y + 6; row++)
                    painted.Pixels.AsSpan(row * 256 + x, 6).Fill(colour);
                painted.MarkChanged(y, 6, x, 6);
                AssertKeptIsFull(window, full);
            }
        }
    });

    [Fact]
    public void ASmallFrameThatFadesMovesItsCornersAndGoesIsRedrawnAroundItsTrianglesJustAsAFullDrawDoes() => Isolated.Run(() =>
    {
        using var window = OpenStage();
        var paper = Paper();
        var wall = Quad(new Material { MainTexture = paper });
        wall.Mesh = Mesh.Quad(7, 12);

        // Four strips around the middle, as tape around a work area, with nothing of theirs inside.
        // Each is a corner, then a width and a height.
        Vector4[] strips = [new(-3, -4, 0.4f, 8), new(2.6f, -4, 0.4f, 8), new(-3, -4, 6, 0.4f), new(-3, 3.6f, 6, 0.4f)];
        var frame = Quad(new Material(), z: -0.5f);
        frame.Mesh = new Mesh
        {
            Positions =
            [
                .. strips.SelectMany(s => (Vector3[])[new(s.X, s.Y, 0), new(s.X, s.Y + s.W, 0), new(s.X + s.Z, s.Y + s.W, 0),
                    new(s.X + s.Z, s.Y, 0)]),
            ],
            Indices = [.. Enumerable.Range(0, 4).SelectMany(strip => ((int[])[0, 1, 2, 0, 2, 3]).Select(c => strip * 4 + c))],
        };
        frame.Tint = new Color(0.2f, 0.5f, 1);
        var full = new RenderTexture(90, 160);

        Action[] steps =
        [
            () => frame.Tint = frame.Tint.WithAlpha(0.6f),
            () => frame.Tint = frame.Tint.WithAlpha(0.3f),
            () =>
            {
                frame.Mesh.Positions[9] += new Vector3(1.5f, 2, 0);
                frame.Mesh.MarkVerticesChanged(9, 1);
            },
            () => frame.Tint = frame.Tint.WithAlpha(0),
            () => frame.Tint = frame.Tint.WithAlpha(1),
            () => frame.SceneObject.SetActive(false),
        ];
        _ = window.Renderer.Screenshot(90, 160);
        AssertKeptIsFullAfterEach(window, full, steps);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALargeSheetWhoseVerticesMoveIsRedrawnOnlyAroundTheMovedOnesAsItsBoxGrowsAndShrinks(bool deforms) => Isolated.Run(() =>
    {
        using var window = OpenStage();

        // A sheet of more triangles than are redrawn one by one; the vertex at the middle of its right edge takes its box
        // with it.
        const int across = 40, up = 30;
        var (positions, uv) = (new List<Vector3>(), new List<Vector2>());
        for (var row = 0; row <= up; row++)
        {
            for (var column = 0; column <= across; column++)
            {
                positions.Add(new(-3 + 6f * column / across, -4 + 8f * row / up, 0));
                uv.Add(new((float)column / across, (float)row / up));
            }
        }
        int[] corners = [0, across + 1, across + 2, 0, across + 2, 1];
        var sheet = Quad(new Material { Unlit = true, BaseTexture = Paper() });
        sheet.Mesh = new Mesh
        {
            Positions = [.. positions],
            Uv = [.. uv],
            Indices =
            [
                .. Enumerable.Range(0, across * up)
                    .SelectMany(cell => corners.Select(c => cell / across * (across + 1) + cell % across + c)),
            ],
            Deforms = deforms,
        };
        var edge = up / 2 * (across + 1) + across;

        // On the far side of the sheet, a square whose shader claims that its colour changes nothing, so that only a redraw of
        // the sheet as a whole shows the new one.
        var claimsNothing = new SurfaceShader
        {
            Declarations = "uniform vec4 _Shade;",
            Surface = "color.rgb = _Shade.rgb;",
            Changes = (_, _, _, _) => Bounds.Empty,
        };
        var shade = new Material { Unlit = true, Shader = claimsNothing }.SetColor("_Shade", new Color(1, 0, 0));
        var square = Quad(shade, x: -2.5f, z: -0.5f);
        var full = new RenderTexture(90, 160);
        _ = window.Renderer.Screenshot(90, 160);

        // The first move only tells where the vertices stood, unless the sheet is known to deform, whose places are kept from its
        // first frame: the colour changes after it, or before it then. Then the box grows and shrinks, and at last the bottom
        // corner moves with it: far from it in the mesh's order, with the rest of the sheet between them.
        (int Vertex, float Shift)[][] steps = [[(edge, 0.1f)], [(edge, 1.2f)], [(edge, -1.2f)], [(edge, 0.4f), (across, 0.5f)]];
        if (deforms)
            square.Material.SetColor("_Shade", new Color(0, 0, 1));
        foreach (var step in steps)
        {
            foreach (var (vertex, shift) in step)
            {
                sheet.Mesh.Positions[vertex] += new Vector3(shift, 0.3f, 0);
                sheet.Mesh.MarkVerticesChanged(vertex, 1);
            }
            if (step == steps[0] && !deforms)
            {
                Assert.Equal(Red, window.Renderer.Screenshot(90, 160)[20, 80]);
                square.Material.SetColor("_Shade", new Color(0, 0, 1));
                continue;
            }
            AssertKeptLagsOnlyAt(window, full, (20, 80), (x, _) => x > 30);
        }
    });

    [Fact]
    public void SparksThatFlyApartAreRedrawnAroundEachAndNotAcrossTheEmptySpaceBetweenThem() => Isolated.Run(() =>
    {
        using var window = OpenStage();

        // Two sparks of one mesh at opposite corners of the view, and between them a square whose shader claims that its colour
        // changes nothing, so that only a redraw across the middle shows the new one.
        Vector3[] corners = [new(-0.2f, -0.2f, 0), new(0.2f, -0.2f, 0), new(0.2f, 0.2f, 0), new(-0.2f, 0.2f, 0)];
        Vector3[] places = [new(-3.5f, -6.5f, 0), new(3.5f, 6.5f, 0)];
        var sparks = Scene.Add(new SceneObject("Sparks")).Add(new MeshRenderer
        {
            Mesh = new Mesh
            {
                Positions = [.. places.SelectMany(place => corners.Select(corner => place + corner))],
                Uv = new Vector2[8],
                Indices = [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7],
            },
            Material = new Material { Unlit = true, Tint = Color.White },
        });
        var claimsNothing = new SurfaceShader
        {
            Declarations = "uniform vec4 _Shade;",
            Surface = "color.rgb = _Shade.rgb;",
            Changes = (_, _, _, _) => Bounds.Empty,
        };
        var square = Quad(new Material { Unlit = true, Shader = claimsNothing }.SetColor("_Shade", new Color(1, 0, 0)));
        var full = new RenderTexture(90, 160);
        _ = window.Renderer.Screenshot(90, 160);

        // The first move only tells where the vertices stood; the colour changes after it. Then the sparks fly outwards, all of
        // their vertices changed as one run.
        for (var step = 0; step < 3; step++)
        {
            var positions = sparks.Mesh!.Positions;
            for (var i = 0; i < positions.Length; i++)
                positions[i] += new Vector3(Math.Sign(positions[i].X), Math.Sign(positions[i].Y), 0) * 0.2f;
            sparks.Mesh.MarkVerticesChanged(0, positions.Length);
            if (step == 0)
            {
                Assert.Equal(Red, window.Renderer.Screenshot(90, 160)[45, 80]);
                square.Material.SetColor("_Shade", new Color(0, 0, 1));
                continue;
            }
            AssertKeptLagsOnlyAt(window, full, (45, 80), (x, y) => Math.Abs(x - 45) > 6 || Math.Abs(y - 80) > 6);
        }
    });

    [Fact]
    public void AnItemWhoseValuesChangeIsRedrawnOnlyWithinTheBoxThatItsShaderGivesForThem() => Isolated.Run(() =>
    {
        using var window = OpenStage();

        // The shader claims less than it does, so what the kept view leaves alone shows.
        var claimsLittle = new SurfaceShader
        {
            Declarations = "uniform vec4 _Shade;",
            Surface = "color.rgb = _Shade.rgb;",
            Changes = (_, _, _, _) => Bounds.Around(new(-2, 0, 0), new(1)),
        };
        var wall = Quad(new Material { Unlit = true, Shader = claimsLittle }.SetColor("_Shade", new Color(1, 0, 0)));
        wall.Mesh = Mesh.Quad(6, 6);
        Assert.Equal((Red, Red), (ColorAt(window, -2, 0), ColorAt(window, 2, 0)));

        wall.Material.SetColor("_Shade", new Color(0, 0, 1));
        Assert.Equal((Blue, Red), (ColorAt(window, -2, 0), ColorAt(window, 2, 0)));

        // Any other change of the item still draws it whole.
        wall.Tint = new Color(1, 1, 1, 0.999f);
        Assert.Equal((Blue, Blue), (ColorAt(window, -2, 0), ColorAt(window, 2, 0)));
    });

    [Fact]
    public void ALargePieceWhoseVertexCodeMovesNothingIsRedrawnAroundItsOwnTrianglesAsItTurns() => Isolated.Run(() =>
    {
        // Forty pixels to the unit, so that the L's arms lie further apart than one pass over both would be worth.
        using var window = OpenStage(360, 640);
        var wall = Quad(new Material { MainTexture = Paper() }, z: 1);
        wall.Mesh = Mesh.Quad(9, 16);

        // An L of thin strips, too many to redraw one by one, with a pattern laid on from its own coordinates, so that it turns
        // with it.
        var positions = new List<Vector3>();
        void Strips(Vector2 from, Vector2 along, Vector2 across, int count)
        {
            for (var i = 0; i < count; i++)
            {
                var start = from + along * i;
                positions.AddRange(
                    [new(start, 0), new(start + along, 0), new(start + along + across, 0), new(start + across, 0)]);
            }
        }
        Strips(new(-4, -4), new(8 / 600f, 0), new(0, 0.5f), 600);
        Strips(new(-4, -3.5f), new(0, 7.5f / 600), new(0.5f, 0), 600);
        var onPiece = new SurfaceShader
        {
            Declarations = "VARYING vec3 onPiece;",
            Vertex = "onPiece = inPosition;",
            KeepsPositions = true,
            Surface = "color.rgb = fract(onPiece * vec3(0.7, 0.45, 1.0));",
        };
        int[] corners = [0, 1, 2, 0, 2, 3];
        var piece = Quad(new Material { Unlit = true, DoubleSided = true, Shader = onPiece });
        piece.Mesh = new Mesh
        {
            Positions = [.. positions],
            Indices = [.. Enumerable.Range(0, positions.Count / 4).SelectMany(strip => corners.Select(c => strip * 4 + c))],
        };

        // In the empty corner of the L's box, a square whose shader claims that its colour changes nothing, so that only a redraw
        // of the corner for some other reason shows the new one.
        var claimsNothing = new SurfaceShader
        {
            Declarations = "uniform vec4 _Shade;",
            Surface = "color.rgb = _Shade.rgb;",
            Changes = (_, _, _, _) => Bounds.Empty,
        };
        var square = Quad(new Material { Unlit = true, Shader = claimsNothing }.SetColor("_Shade", new Color(1, 0, 0)));
        (square.Transform.Position, square.Transform.LocalScale) = (new(2.5f, 2.5f, 0.5f), new(2));
        var full = new RenderTexture(360, 640);
        Assert.Equal(Red, window.Renderer.Screenshot(360, 640)[280, 420]);

        square.Material.SetColor("_Shade", new Color(0, 0, 1));
        for (var turn = 1; turn <= 4; turn++)
        {
            piece.Transform.Rotate(new(0, 0, turn % 2 == 0 ? -4 : 7));
            var kept = window.Renderer.Screenshot(360, 640);
            window.Renderer.Capture(Camera.Main!, full);
            Assert.Equal((Red, Blue), (kept[280, 420], full[280, 420]));

            // Everywhere but on the square, the kept view shows what a full draw does.
            for (var i = 0; i < full.Pixels.Length; i++)
            {
                var (x, y) = (i % 360, i / 360);
                if (x is < 238 or > 322 || y is < 378 or > 462)
                    Assert.Equal(full.Pixels[i], kept.Pixels[i]);
            }
        }
    });

    [Fact]
    public void AWallShowsAsItIsUntilTheRoomsColourSpreadsOverItAndTheKeptViewFollowsTheSpreadExactly() => Isolated.Run(() =>
    {
        using var window = OpenStage();
        var paper = Paper();
        var wall = Quad(new Material { MainTexture = paper, DetailTexture = JobTextures.Noises, DetailTiling = new(2, 2) });
        wall.Mesh = Mesh.Quad(7, 12);
        wall.Transform.Rotation = Rotations.Euler(0, 20, 0);
        var full = new RenderTexture(90, 160);
        window.Renderer.Capture(Camera.Main!, full);
        var asItIs = full.Pixels.ToArray();

        wall.Material.Shader = WallShaders.Face;
        wall.Material.SetColor("_Paint", Color.White).SetVector("_Spread", new(0.5f, -1, 0, -0.4f));
        window.Renderer.Capture(Camera.Main!, full);
        Assert.Equal(asItIs, full.Pixels);

        // The colour comes and sets off, runs out and dries.
        _ = window.Renderer.Screenshot(90, 160);
        (float Reach, float Wet)[] spreads = [(-0.4f, 1), (-0.1f, 1), (0.6f, 1), (2, 1), (2.3f, 1), (5, 1), (5, 0.4f), (9, 0)];
        foreach (var (reach, wet) in spreads)
        {
            wall.Material.SetColor("_Paint", Palette.Teal.WithAlpha(wet)).SetVector("_Spread", new(0.5f, -1, 0, reach));
            AssertKeptIsFull(window, full);
        }
    });

    // The work area is drawn by code without the spread until the painting is taken up: the two draw it alike until the colour sets
    // off, and a kept view that changes from one to the other as the spread runs stays the same as a full draw.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWorkAreaLooksTheSameBeforeTheColourSetsOffAndTheKeptViewFollowsItOnceItDoes(bool plaster) => Isolated.Run(() =>
    {
        using var window = OpenStage();
        var coat = new Texture(16, 16);
        for (var i = 0; i < coat.Pixels.Length; i++)
            coat.Pixels[i] = i % 16 < 8 ? new Color32(40, 90, 200, 255) : new Color32(0, 0, 0, 0);
        var layer = Quad(new Material { Shader = plaster ? WallShaders.Plaster : WallShaders.Coat, Blend = BlendMode.Transparent, MainTexture = coat });
        layer.Mesh = Mesh.Quad(7, 12);
        layer.Transform.Rotation = Rotations.Euler(0, 20, 0);
        var material = layer.Material.SetTexture("_Noise", JobTextures.Noises).SetVector("_Size", new(7, 12, 0, 0))
            .SetTexture("_Damage", Paper()).SetFloat("_Laid", 1).SetVector("_Outward", new(0, 0, -1, 0))
            .SetColor("_Paint", Color.White).SetVector("_Spread", new(0.5f, -1, 0, -0.4f));
        var full = new RenderTexture(90, 160);
        window.Renderer.Capture(Camera.Main!, full);
        var still = full.Pixels.ToArray();
        material.Shader = WallShaders.LayerFor(material.Shader!, spreads: true);
        window.Renderer.Capture(Camera.Main!, full);
        Assert.Equal(still, full.Pixels);

        material.Shader = WallShaders.LayerFor(material.Shader!, spreads: false);
        _ = window.Renderer.Screenshot(90, 160);
        foreach (var (reach, wet) in ((float Reach, float Wet)[])[(-0.4f, 1), (-0.1f, 1), (2, 1), (5, 0.4f), (9, 0)])
        {
            material.Shader = WallShaders.LayerFor(material.Shader!, reach > -0.4f);
            material.SetColor("_Paint", Palette.Teal.WithAlpha(wet)).SetVector("_Spread", new(0.5f, -1, 0, reach));
            AssertKeptIsFull(window, full);
        }
        Assert.NotEqual(still, full.Pixels);
    });

    [Theory]
    [InlineData(64, 64)]
    [InlineData(75, 41)]
    public void APictureShownFarSmallerShowsTheMeanOfItsPixels(int width, int height) => Isolated.Run(() =>
    {
        using var window = OpenStage();
        var stripes = new Texture(width, height) { Mipmaps = true };
        for (var i = 0; i < stripes.Pixels.Length; i++)
            stripes.Pixels[i] = i % width % 2 == 0 ? Red : Blue;
        Quad(new Material { Unlit = true, BaseTexture = stripes });

        var seen = ColorAt(window, 0, 0);
        Assert.InRange(seen.R, 100, 155);
        Assert.InRange(seen.B, 100, 155);
    });

    // A large copy is made in bands of rows side by side; with even sides each pixel is the rounded mean of two by two, band edges
    // and all.
    [Fact]
    public void EachPixelOfALargeHalfSizeCopyIsTheMeanOfTheFourThatItCovers()
    {
        var (width, height) = (258, 202);
        var random = new Random(7);
        var picture = new Color32[width * height];
        for (var i = 0; i < picture.Length; i++)
            picture[i] = new Color32((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256));
        Color32[]? half = null;
        MipChain.Make(picture, width, height, (index, _, _, pixels) => half ??= index == 1 ? pixels.ToArray() : null);

        var (w, h) = (width / 2, height / 2);
        Assert.Equal(w * h, half!.Length);
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                Color32[] four = [.. from j in new[] { 0, 1 } from i in new[] { 0, 1 } select picture[(2 * y + j) * width + 2 * x + i]];
                byte Mean(Func<Color32, byte> channel) => (byte)((four.Sum(pixel => channel(pixel)) + 2) / 4);
                Assert.Equal(new Color32(Mean(p => p.R), Mean(p => p.G), Mean(p => p.B), Mean(p => p.A)), half[y * w + x]);
            }
        }
    }

    [Fact]
    public void TheKeptViewAndItsBackdropStayTrueWhileItemsComeGoAndPassEachOther() => Isolated.Run(() =>
    {
        using var window = OpenStage();
        var sky = new Texture(4, 4);
        for (var i = 0; i < 16; i++)
            sky.Pixels[i] = new Color32((byte)(i * 16), 40, 200, (byte)(128 + i * 8));
        Camera.Main!.Backdrop = [new BackdropLayer(sky), new BackdropLayer(Texture.Solid(Red)) { Bottom = 0.88f, Top = 0.98f, Tint = new Color(1, 1, 1, 0.5f) }];

        // A wall of striped tiles, large enough to be drawn in stretches, behind solid and see-through squares.
        var tiles = Enumerable.Range(0, 400);
        var tile = Mesh.Quad(0.05f, 10);
        Quad(new Material { Unlit = true }, z: 3).Mesh = new Mesh
        {
            Positions = [.. tiles.SelectMany(i => tile.Positions.Select(corner => corner + new Vector3(i * 0.05f - 10, 0, 0)))],
            Colors = [.. tiles.SelectMany(i => Enumerable.Repeat(new Color32((byte)(i * 37), (byte)(i * 11), 90), 4))],
            Indices = [.. tiles.SelectMany(i => tile.Indices.Select(index => i * 4 + index))],
        };
        var solids = Enumerable.Range(0, 5)
            .Select(i => Quad(new Material { Unlit = true, Tint = new Color(0.2f * i, 1, 0) }, i - 2, z: i))
            .ToList();
        var glasses = Enumerable.Range(0, 3)
            .Select(i => Quad(new Material { Unlit = true, Blend = BlendMode.Transparent, Tint = new Color(1, 0, 0.5f * i, 0.5f) }, i - 1, z: -i))
            .ToList();
        var full = new RenderTexture(90, 160);

        Action[] steps =
        [
            () => solids[0].Transform.Position = new(0.5f, 0, 4.5f),
            () => solids[4].SceneObject.SetActive(false),
            () => glasses[2].Transform.Position = new(0, 0.4f, 1),
            () => Quad(new Material { Unlit = true, Tint = Color.White }, -1, z: 0.5f),
            () =>
            {
                solids[4].SceneObject.SetActive(true);
                glasses[0].SceneObject.SetActive(false);
            },
            () => glasses[1].Transform.Position = new(0.3f, 0, -5),
            () =>
            {
                sky.Pixels[5] = Red;
                sky.MarkChanged(1, 1);
            },
            () => Camera.Main!.Background = Blue,
        ];
        foreach (var step in steps.Prepend(() => { }))
        {
            step();
            AssertKeptIsFull(window, full);
        }
    });

    // Two long thin bars that cross are redrawn in parts of their own, which meet where they cross: the see-through layers and the
    // backdrop under them must come out there as in a full draw, however many parts reach those pixels and in whatever order.
    [Fact]
    public void BarsThatMoveAcrossEachOtherOverABackdropAreRedrawnOnceWhereTheyCross() => Isolated.Run(() =>
    {
        using var window = OpenStage();
        Camera.Main!.Backdrop = [new BackdropLayer(Texture.Solid(new Color32(40, 160, 90))) { Tint = new Color(1, 1, 1, 0.5f) }];
        var upright = Quad(new Material { Unlit = true, Blend = BlendMode.Transparent, Tint = new Color(1, 0, 0.5f, 0.4f) }, z: 1);
        upright.Transform.LocalScale = new(0.3f, 12, 1);
        var across = Quad(new Material { Unlit = true, Blend = BlendMode.Transparent, Tint = new Color(0, 0.4f, 1, 0.6f) }, z: 2);
        across.Transform.LocalScale = new(7, 0.3f, 1);
        var solid = Quad(new Material { Unlit = true, Tint = Color.White }, z: 3);
        solid.Transform.LocalScale = new(0.4f, 9, 1);
        var full = new RenderTexture(90, 160);

        AssertKeptIsFullAfterEach(window, full, Enumerable.Range(0, 6).Select<int, Action>(step => () =>
        {
            upright.Transform.Position = new(step * 0.35f - 1, 0, 1);
            across.Transform.Position = new(0, 2 - step * 0.5f, 2);
            if (step % 2 == 1)
                solid.Transform.Position = new(1.5f - step * 0.3f, step * 0.2f, 3);
        }));
    });

    // Parts that lie apart have their copies made before any of their items are drawn, and their items before any is laid over what
    // lies under the scene: each must still come out as in a full draw, whether it starts from the still wall or from nothing.
    [Fact]
    public void ItemsThatMoveAtOppositeEndsOfTheViewAreRedrawnInPartsOfTheirOwnJustAsAFullDrawDoes() => Isolated.Run(() =>
    {
        using var window = OpenStage();
        Camera.Main!.Backdrop = [new BackdropLayer(Texture.Solid(new Color32(40, 160, 90))) { Tint = new Color(1, 1, 1, 0.5f) }];
        var wall = Quad(new Material { MainTexture = Paper() }, z: 2);
        wall.Mesh = Mesh.Quad(8, 12);
        var low = Quad(new Material { Unlit = true, Tint = new Color(0, 1, 0) }, x: -3.5f, z: 1);
        var high = Quad(new Material { Unlit = true, Blend = BlendMode.Transparent, Tint = new Color(1, 0, 0.5f, 0.4f) }, x: 3.5f, z: 1);
        var full = new RenderTexture(90, 160);
        Action[] steps =
        [
            () => { },
            () => (low.Transform.Position, high.Transform.Position) = (new(-3.3f, -7, 1), new(3.3f, 7.2f, 1)),
            () => DrawFrames(window, 40),
            () => (low.Transform.Position, high.Transform.Position) = (new(-3.6f, -6.7f, 1), new(3.6f, 6.9f, 1)),
            () => (low.Transform.Position, high.Transform.Position) = (new(-3.2f, -7.1f, 1), new(3.1f, 7.3f, 1)),
        ];
        AssertKeptIsFullAfterEach(window, full, steps);
    });

    [Fact]
    public void SolidItemsThatStayAreKeptApartForThoseThatPassThemAndLetGoOnceTheyChange() => Isolated.Run(() =>
    {
        using var window = OpenStage();
        var (post, mover) = PostAndMoverOnAWall(moverX: -3);
        var glass = Quad(new Material { Unlit = true, Blend = BlendMode.Transparent, Tint = new Color(0, 0, 1, 0.5f) }, 1, z: 0);
        var full = new RenderTexture(90, 160);
        void Wait(int frames) => DrawFrames(window, frames);

        // The mover passes in front of the post, which then changes, moves off, stays, and goes, while the mover passes behind it.
        Action[] steps =
        [
            () => Wait(40),
            () => mover.Transform.Position = new(-1, 0.2f, 0.5f),
            () =>
            {
                Wait(700);
                mover.Transform.Position = new(-3, 0, 0.5f);
            },
            () => mover.Transform.Position = new(0.5f, 0.4f, 0.5f),
            () => post.Material.Tint = new Color(1, 0, 1),
            () => mover.Transform.Position = new(2.5f, 0, 0.5f),
            () => post.Transform.Position = new(-0.5f, 1, 1),
            () => Wait(40),
            () => mover.Transform.Position = new(-0.5f, 1.5f, 1.5f),
            () => glass.Transform.Position = new(-0.5f, 1, 0),
            () => post.SceneObject.SetActive(false),
        ];
        AssertKeptIsFullAfterEach(window, full, steps);
    });

    [Fact]
    public void ASolidItemThatLeavesOrJoinsThoseThatStayIsTakenOutOfOrDrawnIntoTheirBufferWhereItReaches() => Isolated.Run(() =>
    {
        using var window = OpenStage();
        var (front, mover) = PostAndMoverOnAWall(moverX: 2);
        var back = Quad(new Material { Unlit = true, Tint = new Color(0, 0, 1) }, 0.5f, z: 1.5f);
        back.Transform.LocalScale = new(3, 3, 1);
        MeshRenderer? late = null;
        var full = new RenderTexture(90, 160);
        void Wait(int frames) => DrawFrames(window, frames);

        // The mover passes where a post that stayed has gone, and over one that came later and stayed, then changed; at last most
        // of what stayed goes at once.
        Action[] steps =
        [
            () => Wait(40),
            () => mover.Transform.Position = new(0.3f, 0.3f, 0.5f),
            () => mover.Transform.Position = new(2, -2, 0.5f),
            () => front.SceneObject.SetActive(false),
            () => mover.Transform.Position = new(0, 0.5f, 0.5f),
            () =>
            {
                late = Quad(new Material { Unlit = true, Tint = new Color(1, 0, 1) }, -1, z: 1.2f);
                late.Transform.LocalScale = new(2, 2, 1);
                Wait(40);
            },
            () => mover.Transform.Position = new(-1, -0.5f, 0.5f),
            () => mover.Transform.Position = new(-1.5f, 1, 0.5f),
            () => late!.Material.Tint = new Color(1, 1, 0),
            () => mover.Transform.Position = new(-0.5f, -1, 0.5f),
            () =>
            {
                Wait(40);
                back.SceneObject.SetActive(false);
                late!.SceneObject.SetActive(false);
            },
            () => mover.Transform.Position = new(0.5f, 0.5f, 0.5f),
        ];
        AssertKeptIsFullAfterEach(window, full, steps);
    });

    // Tape that is said to be fleeting is never kept apart, and its fade leaves nothing to draw again where it hid the wall.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StillItemsThatChangeUnseenOrInPlacesOrFadeAroundAHoleStayKeptApartWhereverTheyLeaveTheirPixelsAsTheyWere(
        bool fleetingTape) =>
        Isolated.Run(() =>
        {
            using var window = OpenStage();

            // A wall that takes a colour to the right of an edge, which starts beyond it, and tape around a hole before it.
            var edged = new SurfaceShader
            {
                Declarations = "uniform vec4 _Edge;",
                Surface = "if (worldPosition.x > _Edge.x) color.rgb = vec3(0.0, 0.0, 1.0);",
                Changes = (_, _, before, now) =>
                    new Bounds(new(MathF.Min(before.X, now.X), -100, -100), new(MathF.Max(before.X, now.X), 100, 100)),
            };
            var wall = Quad(new Material { MainTexture = Paper(), Shader = edged }.SetVector("_Edge", new(9, 0, 0, 0)), z: 2);
            wall.Mesh = Mesh.Quad(9, 16);
            Vector4[] strips = [new(-4, -7, 0.4f, 14), new(3.6f, -7, 0.4f, 14), new(-4, -7, 8, 0.4f), new(-4, 6.6f, 8, 0.4f)];
            var tapeLook = new Material { Unlit = true, Tint = new Color(0.2f, 0.5f, 1), Order = 1, Fleeting = fleetingTape };
            var tape = Quad(tapeLook, z: 1);
            tape.Mesh = new Mesh
            {
                Positions =
                [
                    .. strips.SelectMany(s => (Vector3[])[new(s.X, s.Y, 0), new(s.X, s.Y + s.W, 0), new(s.X + s.Z, s.Y + s.W, 0),
                        new(s.X + s.Z, s.Y, 0)]),
                ],
                Indices = [.. Enumerable.Range(0, 4).SelectMany(strip => ((int[])[0, 1, 2, 0, 2, 3]).Select(c => strip * 4 + c))],
            };
            var mover = Quad(new Material { Unlit = true, Tint = Color.White }, -6, z: 0.5f);
            var veil = Quad(new Material { Unlit = true, Blend = BlendMode.Transparent, Tint = Color.White.WithAlpha(0.2f) }, z: 0.2f);
            veil.Transform.LocalScale = new(12, 20, 1);
            var full = new RenderTexture(90, 160);

            // A veil before it all changes, which has everything drawn again from what stays. Then the edge moves where the wall
            // does not reach while the tape starts to fade, and the mover crosses the hole and the tape; the veil changes again and
            // the edge comes onto the wall, where the wall stays kept apart; then it runs on while the mover crosses where it
            // was.
            Action[] steps =
            [
                () => DrawFrames(window, 40),
                () => veil.Material.Tint = Color.White.WithAlpha(0.25f),
                () =>
                {
                    wall.Material.SetVector("_Edge", new(8, 0, 0, 0));
                    tape.Tint = tape.Tint.WithAlpha(0.7f);
                },
                () => mover.Transform.Position = new(0, 0.5f, 0.5f),
                () => mover.Transform.Position = new(-3.8f, 2.5f, 0.5f),
                () => mover.Transform.Position = new(1, 6.8f, 0.5f),
                () => veil.Material.Tint = Color.White.WithAlpha(0.3f),
                () => wall.Material.SetVector("_Edge", new(1.5f, 0, 0, 0)),
                () => mover.Transform.Position = new(2, -1, 0.5f),
                () => DrawFrames(window, 40),
                () => mover.Transform.Position = new(2.5f, 1, 0.5f),
                () => wall.Material.SetVector("_Edge", new(-0.5f, 0, 0, 0)),
                () => mover.Transform.Position = new(0.5f, -3, 0.5f),
                () =>
                {
                    wall.Material.SetVector("_Edge", new(-2, 0, 0, 0));
                    mover.Transform.Position = new(-1, 3, 0.5f);
                },
            ];
            AssertKeptIsFullAfterEach(window, full, steps);
        });

    // The still items' samples are laid under a redrawn part by a draw, or by a blit where the driver cannot shade samples apart.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnItemInThePlaneOfAStillOneMeetsTheDepthThatAFullDrawLeaves(bool blitted) => Isolated.Run(() =>
    {
        FlatPass.SampleShadingRefused = blitted;
        using var window = OpenStage();
        var tilt = Rotations.Euler(25, 55, 0);
        var wall = Quad(new Material { MainTexture = Paper() }, z: 2);
        wall.Mesh = Mesh.Quad(8, 14);
        wall.Transform.Rotation = tilt;

        // Drawn after the wall and passing where it is no farther: a sample whose copied depth is off by the least step differs.
        var patch = Quad(new Material { Unlit = true, Tint = new Color(0, 1, 0), Order = 1 }, z: 2);
        patch.Mesh = Mesh.Quad(1.5f, 2);
        patch.Transform.Rotation = tilt;
        var full = new RenderTexture(90, 160);
        Action[] steps =
        [
            () => DrawFrames(window, 40),
            .. Enumerable.Range(0, 4).Select(step => (Action)(() => patch.Transform.Position =
                new Vector3(0, 0, 2) + patch.Transform.Right * (step * 0.7f - 1) + patch.Transform.Up * (step * 0.4f))),
        ];
        AssertKeptIsFullAfterEach(window, full, steps);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APartStartedFromWhatStaysKeepsEachSampleOfASlantedEdgeAsAFullDrawDoes(bool blitted) => Isolated.Run(() =>
    {
        FlatPass.SampleShadingRefused = blitted;
        using var window = OpenStage();

        // A slanted edge covers some samples of its pixels and not others: one sample taken for all would blur or sharpen it.
        var post = Quad(new Material { Unlit = true, Tint = new Color(0, 1, 0) }, z: 1);
        post.Transform.LocalScale = new(3, 3, 1);
        post.Transform.Rotation = Rotations.Euler(0, 0, 30);
        var mover = Quad(new Material { Unlit = true, Tint = Color.White }, z: 0.5f);
        mover.Transform.LocalScale = new(0.6f, 0.6f, 1);
        mover.Transform.Rotation = Rotations.Euler(0, 0, 45);
        var full = new RenderTexture(90, 160);
        Action[] steps =
        [
            () => DrawFrames(window, 40),
            .. Enumerable.Range(0, 5).Select(step => (Action)(() => mover.Transform.Position =
                new Vector3(0, 0, 0.5f) + post.Transform.Right * 1.75f + post.Transform.Up * (step * 0.5f - 1))),
        ];
        AssertKeptIsFullAfterEach(window, full, steps);
    });

    [Fact]
    public void TheKeptWindowRedrawsWhatChangedInTheUiAndUnderItJustAsAFullDrawDoes() => Isolated.Run(() =>
    {
        using var window = OpenStage();
        Screen.Resize(90, 160);
        var wall = Quad(new Material { Unlit = true, Tint = Red });
        wall.Mesh = Mesh.Quad(6, 6);
        var sprite = new Texture(4, 4);
        Array.Fill(sprite.Pixels, new Color32(0, 255, 0));

        // Plain blocks share a batch, the pictured one has its own, and the masked one is clipped by its box.
        var plain = Enumerable.Range(0, 3).Select(i => Block(150, 150).Tinted(new Color(0.3f * i, 0, 1, 0.6f)).At(Anchor.BottomLeft, 60 + 250 * i, 200)).ToList();
        var pictured = Box(300, 300).Having(new Image { Sprite = new Sprite(sprite) }).At(Anchor.BottomLeft, 300, 800);
        var masked = Block(400, 400).At(Anchor.BottomLeft, -100, -100);
        var mask = Box(500, 500, masked).Having(new ClipMask()).At(Anchor.BottomLeft, 500, 1300);
        var veil = Block(1080, 300).Tinted(new Color(0, 0, 0, 0.5f)).At(Anchor.BottomLeft, 0, 900);

        // A picture of its own that opens and closes among the others, as a panel does.
        var other = new Texture(4, 4);
        Array.Fill(other.Pixels, new Color32(0, 0, 255));
        var panel = Box(250, 250).Having(new Image { Sprite = new Sprite(other) }).At(Anchor.BottomLeft, 550, 450);
        panel.SetActive(false);
        Scene.Add(Canvas.Create("Stage").With([.. plain, pictured, panel, mask, veil]));

        Action[] steps =
        [
            () => plain[1].Rect.AnchoredPosition += new Vector2(40, 30),
            () => plain[2].Require<Image>().FillAmount = 0.5f,
            () =>
            {
                sprite[1, 2] = Blue;
                sprite.MarkChanged(2, 1);
            },
            () => plain[0].SetActive(false),
            () => masked.Rect.AnchoredPosition += new Vector2(150, 0),
            () => wall.Transform.Position = new(1, 1, 0),
            () =>
            {
                plain[0].SetActive(true);
                veil.Rect.AnchoredPosition += new Vector2(0, -200);
            },
            () =>
            {
                panel.SetActive(true);
                veil.Rect.AnchoredPosition += new Vector2(0, 250);
            },
            () =>
            {
                panel.SetActive(false);
                masked.Rect.AnchoredPosition += new Vector2(-100, 50);
            },
        ];
        Assert.Equal(new Color32(0, 255, 0), ColorAt(window, -2, -1));
        foreach (var step in steps)
        {
            step();
            var kept = window.Renderer.Screenshot(90, 160);
            window.Renderer.DrawNextInFull();
            var full = window.Renderer.Screenshot(90, 160);
            Assert.Equal(full.Pixels, kept.Pixels);
        }
    });

    // Bars that cross have the scene drawn again in parts that overlap where they cross, under a veil of the UI that is laid over
    // each pixel once, however many parts hold it.
    [Fact]
    public void UiOverPartsOfTheSceneThatOverlapIsLaidDownOnceJustAsAFullDrawDoes() => Isolated.Run(() =>
    {
        using var window = OpenStage();
        Screen.Resize(90, 160);
        var wall = Quad(new Material { MainTexture = Paper() }, z: 2);
        wall.Mesh = Mesh.Quad(9, 16);
        var across = Quad(new Material { Unlit = true, Tint = new Color(0, 1, 0) }, z: 1);
        across.Transform.LocalScale = new(8, 0.4f, 1);
        var upright = Quad(new Material { Unlit = true, Tint = new Color(1, 0, 1) }, z: 1);
        upright.Transform.LocalScale = new(0.4f, 14, 1);
        var veil = Block(1080, 1920).Tinted(new Color(0, 0, 0.3f, 0.5f)).At(Anchor.BottomLeft, 0, 0);
        Scene.Add(Canvas.Create("Stage").With(veil));

        foreach (var step in Enumerable.Range(1, 3))
        {
            (across.Transform.Position, upright.Transform.Position) = (new(0, step * 0.3f, 1), new(step * 0.3f - 1, 0, 1));
            var kept = window.Renderer.Screenshot(90, 160);
            window.Renderer.DrawNextInFull();
            Assert.Equal(window.Renderer.Screenshot(90, 160).Pixels, kept.Pixels);
        }
    });

    // A picture in full colour over the whole window hides the scene, which is then left undrawn; one that lets any of it through
    // does not. Once the scene shows again, the kept view has caught up with what changed meanwhile.
    [Fact]
    public void UnderAnOpaqueCoverTheSceneWaitsAndThenShowsAsAFullDrawDoes() => Isolated.Run(() =>
    {
        using var window = OpenStage();
        Screen.Resize(90, 160);
        var paper = Paper();
        var wall = Quad(new Material { Unlit = true, MainTexture = paper });
        wall.Mesh = Mesh.Quad(6, 6);
        var sky = new Color(0.2f, 0.4f, 0.6f);
        var cover = Sheet("Cover").Having(new Image { CoversWindow = true, Color = sky });
        var group = cover.Add<UiGroup>();
        cover.SetActive(false);
        Scene.Add(Canvas.Create("Stage").With(cover));
        using var full = new RenderTexture(90, 160);
        AssertKeptIsFull(window, full);
        cover.SetActive(true);

        var covered = window.Renderer.Screenshot(90, 160);
        Assert.All(covered.Pixels, pixel => Assert.Equal((Color32)sky, pixel));
        wall.Transform.Position = new(1, 1, 0);
        paper[3, 3] = Blue;
        paper.MarkChanged(3, 1);
        Assert.Equal(covered.Pixels, window.Renderer.Screenshot(90, 160).Pixels);

        Action[] seeThrough = [() => cover.Require<Image>().Color = sky.WithAlpha(0.5f), () => group.Alpha = 0.9f];
        foreach (var letThrough in seeThrough)
        {
            letThrough();
            var shown = window.Renderer.Screenshot(90, 160);
            Assert.NotEqual((Color32)sky, shown[45, 80]);
            Assert.NotEqual(shown[45, 80], shown[5, 5]);
            (cover.Require<Image>().Color, group.Alpha) = (sky, 1);
            wall.Transform.Position += new Vector3(0.5f, 0, 0);
        }
        cover.SetActive(false);
        AssertKeptIsFull(window, full);
    });

    [Fact]
    public void AWindowThatShowsOnlyWhatChangedShowsWhatAWholeFrameShows()
    {
        using var desktop = new VirtualDesktop();
        var display = desktop.Display;
        var before = Environment.GetEnvironmentVariable("DISPLAY");
        setenv("DISPLAY", display, 1);
        try
        {
            ShowsWhatChanged(display);
        }
        finally
        {
            if (before is null)
                unsetenv("DISPLAY");
            else
                setenv("DISPLAY", before, 1);
        }
    }

    static void ShowsWhatChanged(string display) => Isolated.Run(() =>
        {
            // The offscreen windows of the other tests leave SDL told to open no other kind.
            SDL.SDL3.SDL_ResetHint(SDL.SDL3.SDL_HINT_VIDEO_DRIVER);
            using var window = GameWindow.Open((90, 160));
            window.Show();
            Assert.SkipUnless(window.ShowsChangedParts, "This display swaps every frame whole.");
            Screen.Resize(90, 160);
            var stand = Scene.Add(new SceneObject("Camera") { Transform = { Position = new(0, 0, -10) } });
            stand.Add(new Camera { IsMain = true, Orthographic = true, OrthographicSize = 8, Background = Color.Black });
            var wall = Quad(new Material { Unlit = true, Tint = Red });
            wall.Mesh = Mesh.Quad(6, 6);
            var glass = Quad(new Material { Unlit = true, Blend = BlendMode.Transparent, Tint = new Color(0, 0, 1, 0.5f) }, z: -1);
            var block = Block(150, 150).Tinted(new Color(0, 1, 0, 0.6f)).At(Anchor.BottomLeft, 60, 200);

            // A drawn picture that drifts by a fraction of a pixel in every frame, as a bobbing icon of the HUD does.
            var ring = new Sprite(new(50), (canvas, size) =>
            {
                using var paint = new SkiaSharp.SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 8 };
                paint.Color = SkiaSharp.SKColors.Yellow;
                canvas.DrawCircle(size.Width / 2, size.Height / 2, size.Width / 3, paint);
            });
            var icon = Box(300, 300).Having(new Image { Sprite = ring }).At(Anchor.BottomLeft, 500, 1000);
            Scene.Add(Canvas.Create("Stage").With([block, icon]));

            // After the first, each frame shows only what it changed, over what the frames before it showed.
            Action[] steps =
            [
                () => { },
                () => glass.Transform.Position = new(2, 1, -1),
                () => block.Rect.AnchoredPosition += new Vector2(300, 500),
                () => wall.Transform.Position = new(-1, -2, 0),
                () => block.SetActive(false),
            ];
            foreach (var step in steps)
                ShowFrame(step);
            window.Renderer.Finish();
            Assert.Equal(window.Renderer.Screenshot(90, 160).Pixels, Look(display).Pixels);

            // A picture taken aside, which lays the kept window down whole, and then frames shown part by part again.
            Action[] more = [() => glass.Transform.Position = new(-2, -3, -1), () => block.SetActive(true), () => { }];
            foreach (var step in more)
                ShowFrame(step);
            window.Renderer.Finish();
            Assert.Equal(window.Renderer.Screenshot(90, 160).Pixels, Look(display).Pixels);

            void ShowFrame(Action step)
            {
                step();
                icon.Rect.AnchoredPosition += new Vector2(5.3f, 3.1f);
                Frames.Step();
                window.Draw();
            }
        });

    // SDL asks the C library, which the runtime's own copy of the environment does not reach.
    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    static extern int unsetenv(string name);

    // What the X server shows in the window.
    static Texture Look(string display)
    {
        var id = Encoding.ASCII.GetString(Run(display, "xdotool", "search", "--name", GameWindow.Title)).Trim();
        return Png.Decode(Run(display, "import", "-window", id, "png32:-"))!;
    }

    static byte[] Run(string display, string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display },
        })!;
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output.ToArray();
    }

    [Fact]
    public void AnItemThatItsVertexCodeMovesIsRedrawnAroundItsVerticesWhereTheyAreSeenRatherThanAcrossAllThatTheCodeMayReach() =>
        Isolated.Run(() =>
        {
            using var window = OpenStage();
            Camera.Main!.Orthographic = false;
            var wall = Quad(new Material { MainTexture = Paper() }, z: 2);
            wall.Mesh = Mesh.Quad(20, 30);

            // Slants a square sideways by its height, and tells the view where each vertex goes; the box it claims it may move
            // in reaches far past that.
            var slant = new SurfaceShader
            {
                Vertex = "position.x += inPosition.y * 1.5;",
                Moves = (_, box) => box.Grown(3),
                Places = (in DrawItem item, ReadOnlySpan<Vector3> positions, Span<Vector3> places) =>
                {
                    for (var i = 0; i < positions.Length; i++)
                        places[i] = Vector3.Transform(positions[i], item.World) + new Vector3(positions[i].Y * 1.5f, 0, 0);
                },
            };
            var towardsEye = new SurfaceShader { Vertex = "position = mix(position, eye.xyz, 0.5 * eye.w);", Reach = 0 };
            var pushed = new SurfaceShader { Vertex = "position.x += 0.8;", Reach = 1 };
            var slanted = Quad(new Material { Unlit = true, Tint = new Color(0.2f, 0.5f, 1), Shader = slant }, x: -2, z: 1);
            var near = Quad(new Material { Unlit = true, Tint = new Color(0, 1, 0), Shader = towardsEye }, x: 2, z: 1);
            near.Transform.Position += new Vector3(0, -4, 0);
            var aside = Quad(new Material { Unlit = true, Tint = new Color(1, 1, 0), Shader = pushed }, x: 1.5f, z: 1);
            aside.Transform.Position += new Vector3(0, 4.5f, 0);

            // Within the slanting square's claimed box, clear of its vertices and of the others' reach, a square whose shader
            // claims that its colour changes nothing: only a redraw that reaches it for some other reason shows the new one.
            var claimsNothing = new SurfaceShader
            {
                Declarations = "uniform vec4 _Shade;",
                Surface = "color.rgb = _Shade.rgb;",
                Changes = (_, _, _, _) => Bounds.Empty,
            };
            var square = Quad(new Material { Unlit = true, Shader = claimsNothing }.SetColor("_Shade", new Color(1, 0, 0)));
            (square.Transform.Position, square.Transform.LocalScale) = (new(-2, 2.6f, 0.5f), new(0.8f));
            var full = new RenderTexture(90, 160);
            var middle = Camera.Main.WorldToScreenPoint(square.Transform.Position);
            var (x, y) = ((int)middle.X, (int)middle.Y);
            Assert.Equal(Red, window.Renderer.Screenshot(90, 160)[x, y]);

            square.Material.SetColor("_Shade", new Color(0, 0, 1));
            Action[] steps =
            [
                () => slanted.Transform.Position += new Vector3(0.6f, 0.3f, 0),
                () => slanted.Transform.Rotate(new(0, 0, 25)),
                () => near.Transform.Rotate(new(30, 40, 0)),
                () =>
                {
                    near.Transform.Position += new Vector3(-1, 0.5f, -2);
                    aside.Transform.Position += new Vector3(0.5f, 0, 0);
                },
            ];
            foreach (var step in steps)
            {
                step();
                AssertKeptLagsOnlyAt(window, full, (x, y), (px, py) => Math.Abs(px - x) > 7 || Math.Abs(py - y) > 7);
            }
        });

    [Theory]
    [InlineData(JobType.Filling)]
    [InlineData(JobType.Smoothing)]
    [InlineData(JobType.Painting)]
    [InlineData(JobType.Squeegeeing)]
    public void AToolsShadowOnTheWallIsRedrawnWhereverItFallsAsTheToolMovesAndTurns(JobType job) => Isolated.Run(() =>
    {
        using var window = OpenStage();
        var full = new RenderTexture(90, 160);
        foreach (var skin in JobSkinMapModel.JobSkinMapper[job])
        {
            var tool = Scene.Add(ToolSkins.Of(skin)!.SkinTemplate!.Build());
            tool.Transform.LocalScale = new Vector3(4);
            Action[] steps =
            [
                () => { },
                () => tool.Transform.Position = new(1.5f, -2, 0),
                () => tool.Transform.Rotate(new(0, 35, 20)),
                () => tool.Transform.Position = new(-2, 3, 1),
            ];
            AssertKeptIsFullAfterEach(window, full, steps);
            tool.DestroyNow();
        }
    });

    // Ten pixels to the unit, with the origin in the middle.
    static GameWindow OpenStage(int width = 90, int height = 160)
    {
        var stand = Scene.Add(new SceneObject("Camera") { Transform = { Position = new(0, 0, -10) } });
        stand.Add(new Camera { IsMain = true, Orthographic = true, OrthographicSize = 8, Background = Color.Black });
        return GameWindow.OpenOffscreen(width, height);
    }

    static MeshRenderer Quad(Material material, float x = 0, float z = 0, bool batched = false) =>
        Scene.Add(new SceneObject("Quad") { Transform = { Position = new(x, 0, z) } })
            .Add(new MeshRenderer { Mesh = Mesh.Quad(), Material = material, Batched = batched });

    // A green post before a papered wall, and a white square in front of both.
    static (MeshRenderer Post, MeshRenderer Mover) PostAndMoverOnAWall(float moverX)
    {
        var wall = Quad(new Material { MainTexture = Paper() }, z: 2);
        wall.Mesh = Mesh.Quad(8, 14);
        var post = Quad(new Material { Unlit = true, Tint = new Color(0, 1, 0) }, z: 1);
        post.Transform.LocalScale = new(2, 3, 1);
        return (post, Quad(new Material { Unlit = true, Tint = Color.White }, moverX, z: 0.5f));
    }

    // Long enough unchanged for what stands still to be kept apart, or for the buffer that keeps it to be let go.
    static void DrawFrames(GameWindow window, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            window.Renderer.DrawFrame(90, 160);
    }

    // A wallpaper of red stripes on cream.
    static Texture Paper()
    {
        var paper = new Texture(16, 16);
        for (var i = 0; i < paper.Pixels.Length; i++)
            paper.Pixels[i] = (i + i / 16) % 3 == 0 ? Red : new Color32(250, 240, 200);
        return paper;
    }

    // The view as the kept picture shows it and as a full draw does.
    static void AssertKeptIsFull(GameWindow window, RenderTexture full)
    {
        var kept = window.Renderer.Screenshot(90, 160);
        window.Renderer.Capture(Camera.Main!, full);
        Assert.Equal(full.Pixels, kept.Pixels);
    }

    // A full draw shows the square's new colour and the kept view its old one, which it was not redrawn over; beyond the square,
    // where the test holds, the two are the same.
    static void AssertKeptLagsOnlyAt(GameWindow window, RenderTexture full, (int X, int Y) square, Func<int, int, bool> beyond)
    {
        var kept = window.Renderer.Screenshot(90, 160);
        window.Renderer.Capture(Camera.Main!, full);
        Assert.Equal((Red, Blue), (kept[square.X, square.Y], full[square.X, square.Y]));
        for (var i = 0; i < full.Pixels.Length; i++)
        {
            if (beyond(i % 90, i / 90))
                Assert.Equal(full.Pixels[i], kept.Pixels[i]);
        }
    }

    static void AssertKeptIsFullAfterEach(GameWindow window, RenderTexture full, IEnumerable<Action> steps)
    {
        foreach (var step in steps)
        {
            step();
            AssertKeptIsFull(window, full);
        }
    }

    static Color32 ColorAt(GameWindow window, int x, int y) => window.Renderer.Screenshot(90, 160)[45 + x * 10, 80 + y * 10];
}
