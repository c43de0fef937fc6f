/*
 * Supplies the numbers with which RotatingSpotController.Stand places, sizes and turns a skin's
 * model once it hangs under the stand. Position and scale are relative to the stand, but the
 * rotation is written as a world rotation. That is why CreateTool sets the stand back to no
 * rotation before it calls Stand: otherwise the angle the stand had reached would change how the
 * model sits on it.
 */
namespace Dwellmend.Game;

/// <summary>How a model stands on the preview spot: its local position and scale, and its world rotation in Euler degrees.</summary>
public readonly record struct ToolPreviewPose(Vector3 Position, Vector3 Scale, Vector3 Rotation);

/// <summary>The pose of every tool skin on the preview spot.</summary>
public static class ToolPreviewPoses
{
    /// <summary>
    /// One number for a scale applies to all three axes. The word default means a zero vector,
    /// which suits a position or a rotation but not a scale, since a model of scale zero cannot be
    /// seen. Painting2, for example, is lowered by 1.29, scaled to 0.55 on x and z but 0.5 on y,
    /// and left unturned. A skin without a row throws, so a new one needs its pose here before it
    /// is put on a stand.
    /// </summary>
    public static ToolPreviewPose Of(SkinTypes skin) => skin switch
    {
        SkinTypes.Filling1 => new(new(0, -0.21f, 0), new(0.7f), new(0, 135, 0)),
        SkinTypes.Filling2 => new(new(0, -0.16f, 0), new(1.6f), new(0, 135, 0)),
        SkinTypes.Filling3 => new(new(0, -0.2f, 0), new(1), new(0, 135, 0)),
        SkinTypes.Smooting1 => new(new(0, -0.588f, -0.121f), new(0.6f), new(-97, -40, 0)),
        SkinTypes.Smooting2 => new(new(0, -0.023f, -0.121f), new(1.8f), new(2, -35, 0)),
        SkinTypes.Smoothing3 => new(default, new(1.91f), new(0, -25, 0)),
        SkinTypes.Painting1 => new(new(0, -0.234f, 0), new(2.2f), default),
        SkinTypes.Painting2 => new(new(0, -1.29f, 0), new(0.55f, 0.5f, 0.55f), default),
        SkinTypes.Painting3 => new(new(0, 0.106f, 0), new(0.58f), new(0, 45, 0)),
        SkinTypes.Foaming1 => new(new(0, -0.455f, 0), new(3.5f), new(0, 45, 0)),
        SkinTypes.Foaming2 => new(new(0, 0.05f, 0), new(1.33f), new(0, 45, 0)),
        SkinTypes.Foaming3 => new(new(-0.108f, 0.174f, 0.076f), new(1.1f, 1.05f, 1.1f), new(0, 215, 0)),
        SkinTypes.Squeegeeing1 => new(new(0, -0.045f, 0), new(12), new(270, 0, 225)),
        SkinTypes.Squeegeeing2 => new(new(0, -0.29f, 0), new(1.25f), new(0, 215, 0)),
        SkinTypes.Squeegeeing3 => new(default, new(0.95f), new(0, 135, 0)),
        SkinTypes.Sanding1 => new(default, new(1), default),
        SkinTypes.Sanding2 => new(default, new(1), default),
        SkinTypes.Sanding3 => new(new(0, -1, 0), new(1.1f), default),
        SkinTypes.Polishing1 => new(new(0, -0.85f, 0), new(3), default),
        SkinTypes.Polishing2 => new(new(0.766f, -0.25f, -0.042f), new(0.65f), default),
        SkinTypes.Polishing3 => new(new(0.357f, 0.102f, 0), new(0.63f), default),
        SkinTypes.Cleaning1 => new(new(0, -0.915f, 0), new(3), default),
        SkinTypes.Cleaning2 => new(default, new(3), default),
        SkinTypes.Cleaning3 => new(default, new(2.3f), new(21.6f, 124.13f, 0)),
        SkinTypes.Mowing1 => new(new(0, -1.3f, 0), new(0.54f), new(0, 135, 0)),
        SkinTypes.Mowing2 => new(new(0, -1.14f, 0), new(0.55f), new(0, 135, 0)),
        SkinTypes.Mowing3 => new(new(0, -0.126f, 0), new(1), new(-27.375f, 31.978f, -16)),
        SkinTypes.Sowing1 => new(new(0, -0.02f, 0), new(1.18f), new(22.26f, 163.15f, 0)),
        SkinTypes.Sowing2 => new(new(0, 0.17f, 0), new(1.46f), new(22.26f, 163.15f, 0)),
        SkinTypes.Sowing3 => new(default, new(0.63f), new(0, 45, 0)),
        SkinTypes.Watering1 => new(new(0.438f, -1.114f, -0.4f), new(0.83f), new(0, 135, 0)),
        SkinTypes.Watering2 => new(new(0.312f, -0.234f, -0.282f), new(1), new(0, 135, 0)),
        SkinTypes.Watering3 => new(new(0.012f, -1.208f, -0.01f), new(1), default),
        _ => throw new ArgumentOutOfRangeException(nameof(skin), skin, null),
    };
}
