namespace Dwellmend.Content;

/// <summary>The steps of gaps and margins, in canvas units.</summary>
public static class Space
{
    public const float None = 0;
    public const float Tiny = 8;
    public const float Small = 16;
    public const float Medium = 26;
    public const float Large = 44;
    public const float Huge = 72;
}
