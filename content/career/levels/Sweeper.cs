using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.Career.Levels;

/// <summary>
/// A striped block sliding to and fro across the blocked half of the road in front of a block, from the kerb to the
/// centre line and back: the free half stays free, but a car that drifts over is shoved. A kinematic body, so it
/// pushes and is not pushed.
/// </summary>
sealed class Sweeper : Component
{
    const float Width = 2.4f;

    public Vector3 From;
    public Vector3 To;
    /// <summary>Seconds for a full slide out and back.</summary>
    public float Period = 2.6f;
    /// <summary>Where in its cycle it starts, 0 to 1.</summary>
    public float Phase;
    Rigidbody _body = null!;

    /// <summary>
    /// Puts a sweeper <paramref name="ahead"/> metres before <paramref name="block"/> (toward the oncoming car),
    /// sliding over the width the block covers.
    /// </summary>
    public static Sweeper Place(SceneObject root, (Vector3 Centre, Quaternion Rotation, Vector3 Size) block, float ahead, float period,
        float phase)
    {
        var right = Vector3.Transform(Vector3.UnitX, block.Rotation);
        var forward = Vector3.Transform(Vector3.UnitZ, block.Rotation);
        var centre = block.Centre - forward * ahead + Vector3.Transform(Vector3.UnitY, block.Rotation) * 0.2f;
        var travel = block.Size.X * 0.5f - Width * 0.5f;
        var size = new Vector3(Width, block.Size.Y + 0.4f, 1.6f);
        var mesh = new MeshBuilder();
        for (var k = 0; k < 4; k++)
        {
            mesh.Color = (k & 1) == 0 ? Colors.Hex("#ffd23f") : Colors.Hex("#2b2b33");
            mesh.BevelBox(new Vector3(-Width * 0.5f + (k + 0.5f) * Width / 4, 0, 0), new Vector3(Width / 4, size.Y, size.Z), 0.06f);
        }
        var o = StaticMesh.Place("Sweeper", mesh, parent: root.Transform);
        o.Layer = Layers.Ground;
        o.Transform.SetPositionAndRotation(centre + right * travel, block.Rotation);
        o.AddComponent(new BoxCollider { Size = size });
        o.AddComponent(new Rigidbody { IsKinematic = true });
        return o.AddComponent(new Sweeper { From = centre + right * travel, To = centre - right * travel, Period = period, Phase = phase });
    }

    protected override void Start() => _body = SceneObject.GetComponent<Rigidbody>()!;

    protected override void FixedUpdate()
    {
        var t = 0.5f - 0.5f * MathF.Cos((Time.GameTime / Period + Phase) * MathF.Tau);
        _body.MovePosition(Vector3.Lerp(From, To, t));
    }
}
