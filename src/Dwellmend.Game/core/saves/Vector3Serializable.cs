namespace Dwellmend.Game;

/// <summary>A point as saved job states hold it: to three decimals, which keeps the files small.</summary>
public struct Vector3Serializable(Vector3 vector)
{
    const int Decimals = 3;

    public double X = Math.Round(vector.X, Decimals);
    public double Y = Math.Round(vector.Y, Decimals);
    public double Z = Math.Round(vector.Z, Decimals);

    public readonly bool IsFinite => float.IsFinite(Value.Length());

    public Vector3 Value
    {
        readonly get => new((float)X, (float)Y, (float)Z);
        set => (X, Y, Z) = (value.X, value.Y, value.Z);
    }
}
