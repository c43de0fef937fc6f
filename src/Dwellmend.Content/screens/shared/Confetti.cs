/*
 * Keeps a pool of paper pieces and moves the visible ones each frame. Play takes hidden pieces
 * from the pool, or makes new ones, and gives each a place, a speed and a spin; OnUpdate then
 * moves, turns and fades them, and hides those whose time is up. Being hidden is what marks a
 * piece as free, so no other list is kept.
 */
using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

/// <summary>Paper shot in from both sides of the view, which tumbles down over the screen.</summary>
public sealed class Confetti : UiComponent
{
    const int PiecesPerBurst = 70;
    /// <summary>
    /// Play starts a piece at an age of 0 to 0.4, so it is seen for 1.8 to 2.2 seconds and a burst
    /// doesn't vanish at once.
    /// </summary>
    const float Lifetime = 2.2f;
    const float Gravity = 1500;
    /// <summary>
    /// With gravity this limits the fall to about 1500 / 2.6, or 577 units a second.
    /// </summary>
    const float AirDrag = 2.6f;

    static readonly Color[] Colors =
        [Role.Gold.Top, Role.Red.Top, Role.Blue.Top, Role.Green.Top, Role.Violet.Top, Color.White];

    readonly List<Piece> pieces = [];

    // Its own dice, so that a celebration leaves the game's luck as it was.
    readonly Dice dice = new(7);

    public static SceneObject Layer(out Confetti confetti) => Sheet("Confetti").Having(confetti = new Confetti());

    public void Play()
    {
        for (var i = 0; i < PiecesPerBurst; i++)
        {
            // Pieces still falling from an earlier burst are left alone. The piece found must be
            // made active before the next turn of the loop, or it would be found again.
            var piece = pieces.Find(piece => !piece.Image.SceneObject.ActiveSelf) ?? NewPiece();
            var side = i % 2 == 0 ? -1 : 1;
            var (sin, cos) = MathF.SinCos(dice.Range(35, 84) * Maths.DegreesToRadians);
            // The minus turns the shot inwards: from the left, where side is -1, x is positive.
            // The angle is 35 to 84 degrees above the level.
            piece.Velocity = new Vector2(-side * cos, sin) * dice.Range(900, 2900);
            (piece.Age, piece.Spin) = (dice.Range(0, 0.4f), dice.Spread(9));
            piece.Image.Rect.AnchoredPosition = new(side * Canvas.Width / 2, -120);
            piece.Image.SceneObject.SetActive(true);
        }
    }

    protected override void OnUpdate()
    {
        var step = Clock.RealDeltaTime;
        foreach (var piece in pieces)
        {
            if (!piece.Image.SceneObject.ActiveSelf)
                continue;

            piece.Age += step;
            // The exponential makes the drag over two short frames equal to that over one long
            // frame.
            piece.Velocity = (piece.Velocity - new Vector2(0, Gravity * step)) * MathF.Exp(-AirDrag * step);
            var (rect, turn) = (piece.Image.Rect, piece.Spin * (piece.Age + 1));
            // The sway is added to the step only, not to the velocity, so it doesn't build up.
            rect.AnchoredPosition += (piece.Velocity + new Vector2(MathF.Sin(turn) * 90, 0)) * step;
            rect.LocalEulerAngles = new(0, 0, turn * 30);
            // The height swings between 0.2 and 1 of its size, which looks like paper tipping
            // over.
            rect.LocalScale = new(1, 0.6f + 0.4f * MathF.Cos(turn * 2), 1);
            // The bounds are reversed to fade out: 1 at age 1.7, 0.5 at 1.95 and 0 at 2.2.
            piece.Image.Alpha = Maths.InverseLerp(Lifetime, Lifetime - 0.5f, piece.Age);
            piece.Image.SceneObject.SetActive(piece.Age < Lifetime);
        }
    }

    /// <summary>
    /// Frees the whole pool, so no half-fallen paper is left when the layer is shown again.
    /// </summary>
    protected override void OnDisable() => pieces.ForEach(piece => piece.Image.SceneObject.SetActive(false));

    Piece NewPiece()
    {
        // The count before adding serves as the piece's index: every third is square, and the
        // colour changes every two pieces. As Play alternates sides, a new pair sends one colour
        // from both.
        var paper = Shape(Skin.Plate(Color.White, 6), pieces.Count % 3 == 0 ? 22 : 36, 22)
            .Tinted(Colors[pieces.Count / 2 % Colors.Length]);
        pieces.Add(new Piece(SceneObject.AddChild(paper).Require<Image>()));
        return pieces[^1];
    }

    sealed record Piece(Image Image)
    {
        public Vector2 Velocity { get; set; }
        public float Spin { get; set; }
        public float Age { get; set; }
    }
}
