namespace Dwellmend.Content;

/// <summary>
/// Picks a look for something that is made in many copies, by where it stands. A copy made again in the same place, as a
/// restored garden makes it, looks just the same.
/// </summary>
sealed class VariedByPlace : Component
{
    /// <summary>Given a number that is the same wherever the same place is.</summary>
    public required Action<Dice> Vary { get; init; }

    protected override void OnCreate()
    {
        var at = Vector3.Round(Transform.Position * 100);
        Vary(new Dice(HashCode.Combine((int)at.X, (int)at.Y, (int)at.Z) & 0x7FFFFFFF));
    }
}
