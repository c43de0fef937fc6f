namespace Dwellmend.Engine;

/// <summary>Cuts everything on and below its object off at the object's rectangle, for the eye and for the pointer.</summary>
public sealed class ClipMask : UiComponent;
