namespace Dwellmend.Engine;

/// <summary>The scene's holder of the named values that translated texts take in.</summary>
public sealed class LocalizationParameters : Component
{
    public void Set(string name, string value) => Localization.SetParameter(name, value);
}
