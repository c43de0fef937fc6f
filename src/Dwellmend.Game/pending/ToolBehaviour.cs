/*
 * Base of the tools; both hooks are empty, so an override may skip the base call.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public abstract class ToolBehaviour : Component
{
    public virtual void Activate() { }
    public virtual void Deactivate() { }
}
