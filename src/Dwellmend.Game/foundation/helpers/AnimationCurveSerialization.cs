namespace Dwellmend.Game;

public readonly record struct SerializableKeyframe(float Value, float InTangent, float OutTangent, float Time, int TangentMode);

/// <summary>A curve as its keys, and how it goes on before the first and after the last.</summary>
public sealed record SerializableAnimationCurve(SerializableKeyframe[] Keyframes, int PreWrapMode, int PostWrapMode);

/// <summary>Curves as JSON text.</summary>
public static class AnimationCurveSerialization
{
    public static string Serialize(this SerializableAnimationCurve curve) => JsonRecord.Write(curve);

    /// <summary>None when the text is not a curve.</summary>
    public static SerializableAnimationCurve? ToAnimationCurve(string? text) =>
        JsonRecord.TryRead<SerializableAnimationCurve>(text, out var curve) && curve.Keyframes is not null ? curve : null;
}
