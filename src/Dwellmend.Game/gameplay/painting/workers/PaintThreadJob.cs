namespace Dwellmend.Game;

/// <summary>One slice of one stamp.</summary>
/// <param name="RangeStart">The first of the brush's own columns that the slice covers.</param>
/// <param name="RangeEnd">The column after its last.</param>
/// <param name="StartIndexX">The stamp's first column in the texture.</param>
/// <param name="StartIndexY">The stamp's first row in the texture.</param>
/// <param name="DeltaTime">The frame time, carried along so that the result does not depend on when a worker gets to it.</param>
public readonly record struct PaintThreadJob(int RangeStart, int RangeEnd, int StartIndexX, int StartIndexY, float DeltaTime);
