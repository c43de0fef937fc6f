namespace Dwellmend.Game;

/// <summary>Where a component stands in the run order of its frame; the engine keeps its own order and reads none.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ScriptOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}

/// <summary>A tag's text, as an authored field.</summary>
public sealed class TagVariable
{
    public string value = "";
}
