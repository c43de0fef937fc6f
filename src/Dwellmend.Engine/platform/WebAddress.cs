namespace Dwellmend.Engine;

/// <summary>Tells web addresses from everything else that a system would gladly open: files, programs, other schemes.</summary>
public static class WebAddress
{
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
