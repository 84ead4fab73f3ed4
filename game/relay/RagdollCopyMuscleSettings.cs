using Skyramp.Engine;

namespace Skyramp.Game.Relay;

/// <summary>
/// Gives the bodies of one ragdoll the masses of another's, matched by name, once each time <see cref="CopySettings"/>
/// is set: a tool for dressing a new figure like a tuned one.
/// </summary>
public sealed class RagdollCopyMuscleSettings : Component
{
    public bool CopySettings;
    public Ragdoll? source;
    public Ragdoll? target;

    protected override void Update()
    {
        if (!CopySettings)
            return;
        if (source != null && target != null)
        {
            foreach (var from in source.Bodies)
            {
                foreach (var to in target.Bodies)
                {
                    if (to.Name == from.Name)
                        to.Mass = from.Mass;
                }
            }
        }
        CopySettings = false;
    }
}
