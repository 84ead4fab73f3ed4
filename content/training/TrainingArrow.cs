using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.Training;

/// <summary>A big glowing arrow pointing down at the first car: walk here.</summary>
static class TrainingArrow
{
    /// <summary>
    /// Metres above the car's spawn point of the arrow's tip: low and short enough that, from where the hero starts,
    /// the hint card along the top of the screen leaves the whole arrow in view.
    /// </summary>
    const float Over = 2.0f;

    public static SceneObject Place(Transform car, Transform parent)
    {
        var arrow = new MeshBuilder().WithColor(Colors.Hex("#ffb21c"))
            .Push(Vector3.Zero, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI))
            .Cone(new Vector3(0f, -1.1f, 0f), 0.75f, 1.1f, 16)
            .Pop()
            .Cylinder(new Vector3(0f, 1.1f, 0f), 0.3f, 0.8f, 12);
        var o = StaticMesh.Place("TrainingArrow", arrow, car.Position + new Vector3(0f, Over, 0f), castShadows: false,
            material: new Material { Emissive = new Vector3(0.45f, 0.28f, 0.02f) });
        o.Transform.SetParent(parent);
        o.AddComponent<ArrowTurn>();
        return o;
    }
}

/// <summary>Turns the arrow about the vertical, so it reads as solid from every side.</summary>
sealed class ArrowTurn : Component
{
    /// <summary>Degrees per second.</summary>
    const float Speed = 80f;

    protected override void Update() => Transform.LocalRotation = MathX.FromEuler(0f, Time.GameTime * Speed, 0f);
}
